/*
 * Lays out a health bar above two weapon buttons in the top left corner. The officer entity must
 * already carry a `WeaponChooser` and a `MeleeFighter`, since both are fetched once here and kept
 * by the widgets.
 */
using Bayside.Content.Combat;
using Bayside.Content.Kit;
using Kv_CombatSystem;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The officer's health, and the buttons for his two weapons.</summary>
public static class OfficerStatus
{
    private const float Width = 292;
    private const float HealthHeight = 40;

    public static Entity Build(Entity officer)
    {
        var chooser = officer.Get<WeaponChooser>();
        var weapons = Row(
            Theme.Gap,
            Weapon(chooser, OfficerWeapons.Fists, "Fists", FightIcons.Fist, Control.Digit1, Control.PadLeft),
            Weapon(chooser, OfficerWeapons.Baton, "Baton", FightIcons.Baton, Control.Digit2, Control.PadRight)
        );
        var column = Column(8, Health(officer.Get<MeleeFighter>()), weapons.At(Anchor.TopLeft));
        return Screen("Officer Status", Theme.PromptOrder, column.Wide(Width).Docked(Anchor.TopLeft));
    }

    /// <summary>
    /// The bar is 234 wide and ends 14 from the right, so it starts 44 from the left, 10 clear of
    /// the heart, which ends at 34. `Bar` hands out the fill image that `PlayerHealthScript` is
    /// then given along with the fighter.
    /// </summary>
    private static Entity Health(MeleeFighter fighter) =>
        Box("Health", Rect.Across(HealthHeight))
            .With(new Image(Plates.Row) { Color = Theme.Glass })
            .With(new Image(Plates.RowEdge) { Color = Theme.Hairline })
            .Holding(
                Icon(FightIcons.Heart, 22).At(Anchor.Left, 12),
                Bar(out var fill, Palette.Green, 16).Wide(Width - 58).At(Anchor.Right, -14)
            )
            .With(new PlayerHealthScript { playerhealth = fighter, Playerhealthdisplay = fill });

    /// <summary>
    /// The highlight asks the chooser which weapon is chosen rather than remembering the press, so
    /// it also follows a choice made elsewhere.
    /// </summary>
    private static Entity Weapon(
        WeaponChooser chooser,
        WeaponData weapon,
        string name,
        Sprite icon,
        params Control[] keys
    ) =>
        CornerButton(name, icon, () => chooser.Choose(weapon), keys)
            .Holding(
                While(
                    () => chooser.Chosen == weapon,
                    Picture(Rect.Fill(), new(Plates.RowFocus) { Color = Theme.Accent })
                )
            );
}

/*
 * Photographs the selectable officers in a working scene, with five pictures to a row. Poses
 * builds a new Studio for each index, stores that index as the chosen character, then drives the
 * fighter through its attacks and a weapon switch. The waits between the calls decide which moment
 * of a move each picture catches, so calls and waits must keep their order.
 */
using Bayside.Content.Combat;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>Each officer that the player may choose, as a play scene shows him: standing, mid-jab, and with the baton.</summary>
public sealed class OfficersSheet : Sheet
{
    private const int Size = 260;

    public override string Name => "officers";

    public override void Make(SheetFolder folder) =>
        folder.Save("chosen", 5, Enumerable.Range(0, Officers.All.Count).SelectMany(Poses));

    private static IEnumerable<Texture> Poses(int chosen)
    {
        // Filled in by the scene callback below, so it can be read only once the Studio has been
        // constructed.
        Entity root = null!;
        using var studio = new Studio(scene =>
        {
            Studio.BuildFloor(scene);
            // The box is 1 m thick and centred half a metre down, which puts its top at height 0.
            scene.Add("Ground").Add(new BoxCollider { Size = new(40, 1, 40), Center = Vector3.Down / 2 });
            root = scene.Add(OfficerTemplate.Build(Officers.All));
            scene.Add(OfficerCamera.Build(root.Children[0], ControlLayout.Desk));
        });
        // Set before the first Wait, so the choice is in place when time starts to run.
        studio.World.Preferences.SetInt(SelectedCharacter.Key, chosen);
        var fighter = root.Children[0].Get<MeleeFighter>();
        string name = Officers.All[chosen].Name;
        List<Texture> pictures = [];
        studio.Wait(0.7f);
        pictures.Add(Shot($"{name} standing", yaw: 30));
        fighter.TryToAttack();
        studio.Wait(0.3f);
        pictures.Add(Shot("jab", yaw: 90));
        studio.Wait(1.2f);
        fighter.TryToAttack(isHeavyAttack: true);
        studio.Wait(0.45f);
        pictures.Add(Shot("heavy blow", yaw: 60));
        studio.Wait(1.5f);
        fighter.QuickSwitchWeapon(OfficerWeapons.Baton);
        studio.Wait(0.6f);
        pictures.Add(Shot("baton in hand", yaw: -40));
        fighter.TryToAttack();
        studio.Wait(0.25f);
        pictures.Add(Shot("baton swing", yaw: 90));
        return pictures;

        Texture Shot(string caption, float yaw)
        {
            // Read anew for each shot, so the camera follows an officer whom a blow has moved. The
            // -8 tilt puts the lens about 0.58 m above this point.
            var middle = root.Children[0].Transform.Position + Vector3.Up * 0.95f;
            studio.Look(middle + Quaternion.Euler(-8, yaw, 0) * Vector3.Forward * 4.2f, middle);
            return studio.Photograph(caption, Size, Size);
        }
    }
}

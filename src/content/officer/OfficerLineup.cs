using Bayside.Content.Combat;
using Bayside.Content.People;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Content.Officer;

/// <summary>
/// The officers whom the walking officer may be shown as. When <see cref="SelectedCharacter"/> shows one, his baton, foot
/// placement, voice and body mesh become that officer's, and no other officer's baton is left with the fighter.
/// </summary>
/// <remarks>The fighter finds his hitboxes on his first frame, among the shown model's bones.</remarks>
public sealed class OfficerLineup(IReadOnlyList<OfficerLineup.Seat> seats) : Component
{
    public sealed record Seat(Look Look, Entity Model, AttachedWeapon Baton);

    private SelectedCharacter choice = null!;

    /// <summary>The officer shown last, or to be shown at the start.</summary>
    public Seat Shown { get; private set; } = seats[0];

    protected override void OnWake()
    {
        choice = Entity.Get<SelectedCharacter>();
        choice.Selected += Take;
    }

    protected override void OnDestroy() => choice.Selected -= Take;

    private void Take(int index)
    {
        var seat = seats[index >= 0 && index < seats.Count ? index : 0];
        var character = Entity.Children[0];
        var fighter = character.Get<MeleeFighter>();
        fighter.attachedWeapons.RemoveAll(weapon => seats.Any(other => other.Baton == weapon));
        fighter.attachedWeapons.Insert(0, seat.Baton);

        var feet = character.Get<FootIK>();
        feet.root.LocalPosition = Vector3.Zero;
        feet.root = seat.Model.Transform;
        character.Get<FighterNoises>().SpeakAs(seat.Look);
        Entity.Get<PlayerMeshes>().BodyMesh = [seat.Model];
        Shown = seat;
    }
}

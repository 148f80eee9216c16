using Bayside.Content.People;
using Bayside.Content.Screens;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Content.Officer;

/// <summary>All that a scene needs to be played on foot: the officer, his camera, the controls and the rules of fighting.</summary>
/// <param name="Lineup">The looks that he may be shown as.</param>
public sealed record OnFoot(IReadOnlyList<Look> Lineup, Entity Character, Entity Camera, Entity Controls)
{
    /// <summary>Metres from a vehicle's side to where he steps out.</summary>
    private const float Elbowroom = 0.6f;

    private static readonly LayerMask InTheWay =
        OfficerTemplate.Solid | Layers.Slender | Layers.Barrier | Layers.Obstacle | Layers.Enemy;

    /// <summary>Whom he is shown as: the player's choice from a lineup, once the scene has started.</summary>
    public Look Look => Character.Root.Find<OfficerLineup>()?.Shown.Look ?? Lineup[0];

    /// <summary>Alive, and on the ground.</summary>
    public bool IsAfoot => Character.Get<CharacterCapsule>().IsGrounded && !Character.Get<MeleeFighter>().IsDead;

    /// <param name="training">Switches on the jump and foot placement, which a patrol does without.</param>
    public static OnFoot AddTo(Scene scene, Look look, Vector3 position, float yaw, bool training = false) =>
        AddTo(scene, OfficerTemplate.Build(look), [look], position, yaw, training);

    /// <summary>As a play scene has him: shown as the officer that the player chose, and knocking down passers-by.</summary>
    /// <param name="training">Switches on the jump and foot placement, which a patrol does without.</param>
    public static OnFoot AddTo(
        Scene scene,
        IReadOnlyList<Look> lineup,
        Vector3 position,
        float yaw,
        bool training = false
    ) => AddTo(scene, OfficerTemplate.Build(lineup), lineup, position, yaw, training);

    private static OnFoot AddTo(
        Scene scene,
        Entity officer,
        IReadOnlyList<Look> lineup,
        Vector3 position,
        float yaw,
        bool training
    )
    {
        var root = scene.Add(officer);
        root.Transform.SetPose(position, Quaternion.Yaw(yaw));
        var character = root.Children[0];
        var locomotion = character.Get<LocomotionController>();
        locomotion.verticalJump = training;
        character.Get<FootIK>().IkEnabled = training;

        var combat = character.Get<CombatController>();
        var rules = scene.Add("Combat Rules");
        rules.Add(new CombatSettings());
        rules.Add(new EnemyManager { player = combat, timeRangeBetweenAttacks = new(2, 3.6f) });

        var controls = scene.Add("Officer Screens");
        controls.AddChild(OfficerStatus.Build(character));
        controls
            .AddChild(
                OnFootControls.Build(
                    scene.Layout,
                    canJump: training,
                    () => combat.TargetEnemy is not null,
                    () => locomotion.isOnLedge
                )
            )
            .FindChild("Look Area")
            ?.Add(new MobileCameraInputController { locomotionInput = character.Get<LocomotionInputManager>() });
        return new(lineup, character, scene.Add(OfficerCamera.Build(character, scene.Layout)), controls);
    }

    public void Hide() => Show(false);

    /// <summary>Stands him on free ground by a vehicle, on the driver's side if there is room, and facing its way.</summary>
    /// <param name="extent">Metres from its middle to its side (x) and to its nose (y).</param>
    public void ShowBeside(Transform vehicle, Vector2 extent)
    {
        var heading = Quaternion.LookAlong(vehicle.Forward.Flat);
        var reach = extent + new Vector2(Elbowroom);
        Vector3[] sides = [new(reach.X, 0, 0), new(-reach.X, 0, 0), new(0, 0, -reach.Y), new(0, 0, reach.Y)];
        var spot = sides
            .Select(side => FootingAt(vehicle.Position, heading * side))
            .FirstOrDefault(found => found is not null);
        Character.Transform.SetPose(spot ?? vehicle.Position + Vector3.Up * 2, heading);
        Show(true);
        Camera.Get<CameraController>().CutBehindTarget();
    }

    private void Show(bool shown) => Character.Root.Shown = Camera.Shown = Controls.Shown = shown;

    private Vector3? FootingAt(Vector3 middle, Vector3 offset)
    {
        var physics = Character.World.Physics;
        var (from, over) = (middle + Vector3.Up, middle + Vector3.Up + offset);
        if (physics.Linecast(from, over, OfficerTemplate.Solid | Layers.Barrier, out _))
            return null;
        if (!physics.Raycast(over, Vector3.Down, 30, OfficerTemplate.Solid, out var ground))
            return null;
        var (knees, head) = (ground.Point + Vector3.Up * 0.6f, ground.Point + Vector3.Up * 1.5f);
        return physics.CheckCapsule(knees, head, 0.28f, InTheWay) ? null : ground.Point;
    }
}

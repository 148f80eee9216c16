/// <summary>
/// Leads the tutorial's scripted officer (not the playable one) from point to point, turning him toward each while
/// his animator carries him there, and opens each instruction on arrival: the equipment, the baton blow on the first
/// thief, the shot at the second, the handcuffing, and the hand-over to the driving part.
/// </summary>
public sealed partial class TargetMovement : Component
{
    /// <summary>Metres from a point at which he has reached it.</summary>
    public const float ArrivalDistance = 1;

    /// <summary>Metres within which two points count as the same.</summary>
    private const float SamePlace = 1e-5f;

    private const string Idle = "Idle";
    private const string RunState = "Run";
    private const string Dying = "Dying";
    private const string BatonAttack = "Batonattack";
    private const string GunShot = "Gun";

    /// <summary>The point he is led to now.</summary>
    public required Transform Targetpoint;

    /// <summary>The first thief, where the run after the equipment ends.</summary>
    public required Transform Targetpoint2;

    /// <summary>Where he is put for the shot.</summary>
    public required Transform playerposition;

    public required Transform tutorialstartpos;

    /// <summary>The scripted officer, with an animator.</summary>
    public required Entity Player;

    /// <summary>A second police figure, whose animator is switched off when the run starts, and his model.</summary>
    public Entity? policemove;

    public Entity? police;

    /// <summary>The first thief (the baton) and the second (the gun and the handcuffs).</summary>
    public required Entity thief;

    public required Entity thief2;

    /// <summary>The equipment panel.</summary>
    public required Entity UI;

    /// <summary>The equipment's models on the officer.</summary>
    public Entity? gun;

    public Entity? baton;
    public Entity? handcuffs;

    /// <summary>Carries the <see cref="VirtualCamera"/> that follows the officer.</summary>
    public Entity? currentcam;

    /// <summary>What the camera follows from the run on.</summary>
    public Entity? Secondcamtarget;

    public Entity? blackscreen;
    public Entity? Crosshair;

    /// <summary>The equip buttons.</summary>
    public required Entity gunselect;

    public required Entity Handcuffselect;
    public required Entity BatonSelect;

    /// <summary>The action panels of the baton blow, the shot and the handcuffing.</summary>
    public required Entity BatonClick;

    public required Entity HandGunClick;
    public required Entity HandCuffClick;

    public Entity? vignette;

    /// <summary>Instruction texts.</summary>
    public Entity? euippolicetext;

    public Entity? beatdowntext;
    public Entity? sendhimtext;
    public Entity? placehimtext;

    public bool gunEquipped;
    public bool batonEquipped;
    public bool handcuffsEquipped;

    /// <summary>The baton blow has been dealt.</summary>
    public bool killed;

    public bool firsttimereached;

    /// <summary>Set when he has arrived at <see cref="Targetpoint"/>.</summary>
    public bool reachedTarget;

    /// <summary>The officer's meshes, hidden for the handcuffing scene.</summary>
    public Entity[] Disableplayermesh = [];

    public Entity[] tutorialPoliceCars = [];

    /// <summary>Outlines on the equipment.</summary>
    public OutlineHighlight? gunhighlight1;

    public OutlineHighlight? gunhighlight2;
    public OutlineHighlight? batonhighlight;
    public OutlineHighlight? handcuffhighlight;

    /// <summary>The staging of the baton step and of the gun step.</summary>
    public Entity? baton_shot;

    public Entity? gun_shot;

    /// <summary>The handcuffing scene's officer and thief.</summary>
    public Entity? HandCuffsPolice;

    public Entity? thiefHandcuffs;

    /// <summary>Arrival here starts the way to the handcuffing.</summary>
    public Transform? TargetPositionHandcuffs;

    /// <summary>The way to the handcuffing has been started.</summary>
    public bool handcuffsetenabled;

    [field: ThreadStatic]
    public static TargetMovement? tm
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public TutorialStage Stage { get; private set; }

    private Animator? OfficerAnimator => Player.Find<Animator>();

    protected override void OnStart()
    {
        tm = this;
        foreach (
            var hidden in (Entity?[])
                [
                    gunselect,
                    baton_shot,
                    gun_shot,
                    Handcuffselect,
                    BatonSelect,
                    gun,
                    baton,
                    handcuffs,
                    BatonClick,
                    HandGunClick,
                    HandCuffClick,
                    vignette,
                ]
        )
            hidden?.Shown = false;
        foreach (var car in tutorialPoliceCars)
            car.Shown = true;
        Player.Transform.SetPose(tutorialstartpos.Position, tutorialstartpos.Rotation);
    }

    protected override void OnFrame()
    {
        ReadKeys();
        if (!reachedTarget)
            Lead();
    }

    // Not while a menu is up: the keys are then the menu's.
    private void ReadKeys()
    {
        if (World.Ui.Menu is not null)
            return;
        var input = World.Input;
        if (input[Control.J].Pressed)
            EquipBatonPolice();
        if (input[Control.K].Pressed)
            EquipGunPolice();
        if (input[Control.L].Pressed)
            EquipHandcuffpolice();
        if (input[Control.B].Pressed)
            DealBatonBlow(playsAttack: false);
        if (input[Control.H].Pressed)
            HandcuffAtOnce();
    }

    /// <summary>Turns him toward the point, and sees whether he has got there.</summary>
    private void Lead()
    {
        RotateMoveTowardsTarget();
        if (((Targetpoint.Position - Player.Transform.Position) with { Y = 0 }).Length() >= ArrivalDistance)
            return;
        reachedTarget = true;
        if (SameAs(Targetpoint2))
            ArriveAtThief();
        else if (SameAs(TargetPositionHandcuffs))
            StartHandcuffSequence();
        else
            ArriveAtFirstPoint();
    }

    private bool SameAs(Transform? point) =>
        point is not null && Vector3.Distance(Targetpoint.Position, point.Position) <= SamePlace;

    private void ArriveAtFirstPoint()
    {
        UI.Shown = true;
        euippolicetext?.Shown = true;
        if (firsttimereached)
            return;
        firsttimereached = true;
        Stage = TutorialStage.Equipping;
        OfficerAnimator?.Play(Idle);
        CallAfter(1, EnablebatonButton);
    }

    private void ArriveAtThief()
    {
        if (Stage != TutorialStage.Running)
            return;
        Stage = TutorialStage.BatonBlow;
        UI.Shown = false;
        beatdowntext?.Shown = true;
        thief.Find<Animator>()?.Play(Idle);
        baton_shot?.Shown = true;
        BatonClick.Shown = true;
        vignette?.Shown = true;
        OfficerAnimator?.Play(Idle);
    }

    /// <summary>Hides the officer's own meshes, for the handcuffing scene's officer to stand in.</summary>
    public void DisablePlayer()
    {
        foreach (var mesh in Disableplayermesh)
            mesh.Shown = false;
    }

    /// <summary>Faces him toward the point across the ground; his animator does the walking.</summary>
    public void RotateMoveTowardsTarget()
    {
        var offset = (Targetpoint.Position - Player.Transform.Position) with { Y = 0 };
        if (offset.LengthSquared() > 0)
            Player.Transform.Rotation = Quaternion.LookAlong(offset);
    }

    private static void Sound(Action<soundManager> play)
    {
        if (soundManager.sm is { } sounds)
            play(sounds);
    }
}

/*
 * Plays a sound and spawns dust when OnFootLand is called, which FootTrigger does as a foot's zone
 * meets a collider. GetOverrideEffect looks for an entry that matches the floor, and its lists
 * replace the default ones where its flags say so. The player's state can suppress the sound or
 * the dust, and the animator's moveAmount sets the volume during locomotion. OnStart limits which
 * layers the foot zones meet.
 */
namespace Kv_ThirdPerson;

/// <summary>The sound and the dust of each footstep, by the kind of floor.</summary>
public sealed class FootStepEffects : Component
{
    private const float SoundLifetime = 1.5f;
    private const float EffectLifetime = 2;

    public IReadOnlyList<AudioClip> footStepSounds = [];
    public IReadOnlyList<Template> footStepParticles = [];

    /// <summary>The first match wins.</summary>
    public List<OverrideStepEffects> overrideStepEffects = [];

    public StepEffectsOverrideType overrideType = StepEffectsOverrideType.MaterialName;
    /// <summary>
    /// OnStart applies this to collisions once, while the ray that finds a terrain layer reads it
    /// afresh.
    /// </summary>
    public LayerMask groundLayer = Layers.Default;
    public List<SystemState> soundIgnoreStates = [];
    public List<SystemState> particleIgnoreStates = [];
    public bool adjustVolumeBasedOnSpeed = true;
    public float minVolume = 0.2f;

    /// <summary>
    /// Both are optional: without them steps play at full volume and no state is ignored.
    /// </summary>
    private PlayerController? playerController;
    private Animator? animator;

    public IReadOnlyList<OverrideStepEffects> OverrideStepEffects => overrideStepEffects;
    public StepEffectsOverrideType OverrideType => overrideType;
    public LayerMask GroundLayer => groundLayer;

    /// <summary>
    /// A moveAmount of 0.6 gives 0.4; 0.15 gives 0.1, which PlaySfx raises to a minVolume of 0.2.
    /// </summary>
    private float StepVolume =>
        playerController is { CurrentSystemState: SystemState.Locomotion }
        && animator?.CurrentState.Name == LocomotionController.LocomotionState
            ? animator.GetFloat(AnimatorParameters.moveAmount) / 1.5f
            : 1;

    public static bool IsLayerInLayerMask(Layer layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>
    /// Null floorData means the default lists; FootTrigger passes it when there are no override
    /// entries.
    /// </summary>
    public void OnFootLand(Transform footTransform, FloorStepData? floorData)
    {
        var floor = floorData is null ? null : GetOverrideEffect(floorData);
        var sounds = floor is { ovverideFootStepSounds: true } ? floor.footStepSounds : footStepSounds;
        var effects = floor is { overrideFootStepParticles: true } ? floor.footStepParticles : footStepParticles;

        if (!IsInAnyOf(soundIgnoreStates) && sounds.GetRandom(World.Random) is { } sound)
            PlaySfx(sound, StepVolume);
        if (!IsInAnyOf(particleIgnoreStates) && effects.GetRandom(World.Random) is { } effect)
            SpawnParticle(effect, footTransform);
    }

    /// <summary>
    /// Tags must match exactly, unlike names. On terrain both names are the layer's texture name,
    /// so MaterialName entries are compared with that.
    /// </summary>
    public OverrideStepEffects? GetOverrideEffect(FloorStepData floorData) =>
        overrideStepEffects.Find(entry =>
            overrideType switch
            {
                StepEffectsOverrideType.MaterialName => SameName(entry.MaterialName, floorData.materialName),
                StepEffectsOverrideType.TextureName => SameName(entry.TextureName, floorData.textureName),
                _ => entry.Tag == floorData.tag,
            }
        );

    public void PlaySfx(AudioClip clip, float volume)
    {
        // An entity of its own, given its source before it is spawned because the source plays on
        // waking.
        var step = new Entity("Footstep", Transform.Position);
        step.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = adjustVolumeBasedOnSpeed ? Math.Clamp(volume, minVolume, 1) : 1,
                IsPositional = true,
                PlaysOnWake = true,
            }
        );
        World.Spawn(step).DestroyAfter(SoundLifetime);
    }

    public void SpawnParticle(Template particleEffect, Transform footTransform) =>
        World.Spawn(particleEffect, footTransform.Position, footTransform.Rotation).DestroyAfter(EffectLifetime);

    protected override void OnWake()
    {
        playerController = Entity.Find<PlayerController>();
        animator = Entity.Find<Animator>();
    }

    protected override void OnStart()
    {
        for (int index = 0; index < Layer.Count; index++)
        {
            var layer = new Layer(index, "");
            // Collisions are only switched off here, never on, so components that share the
            // physics narrow the layers together.
            if (!IsLayerInLayerMask(layer, groundLayer))
                Physics.SetLayersCollide(Layers.FootTrigger, layer, false);
        }
    }

    /// <summary>
    /// An entry with no name must not match a floor that has none either.
    /// </summary>
    private static bool SameName(string? key, string? floor) =>
        key is not null && key.Equals(floor, StringComparison.OrdinalIgnoreCase);

    private bool IsInAnyOf(List<SystemState> states) =>
        playerController is not null && states.Contains(playerController.FocusedSystemState);
}

namespace Kv_ThirdPerson;

/// <summary>What a floor is recognised by.</summary>
public enum StepEffectsOverrideType
{
    MaterialName,
    TextureName,
    Tag,
}

/// <summary>The footsteps of one kind of floor. Names are matched without regard to case.</summary>
public sealed class OverrideStepEffects
{
    public string? tag;
    public Material? materialName;
    public Texture? textureName;
    public bool ovverideFootStepSounds;
    public bool overrideFootStepParticles;
    public IReadOnlyList<AudioClip> footStepSounds = [];
    public IReadOnlyList<Template> footStepParticles = [];

    public string? MaterialName => materialName?.Name;
    public string? TextureName => textureName?.Name;
    public string? Tag => tag;
}

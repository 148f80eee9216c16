namespace Bayside.Engine.Graphics.Post;

/// <summary>Where a command reads or writes: a temporary by its name, a kept texture, or one of the camera's own.</summary>
public readonly record struct RenderTargetId
{
    private RenderTargetId(RenderTargetKind kind, int nameId, RenderTexture? texture, Texture? picture = null)
    {
        Kind = kind;
        NameId = nameId;
        Texture = texture;
        Picture = picture;
    }

    public RenderTargetKind Kind { get; }

    /// <summary>For a temporary, the number of its name.</summary>
    public int NameId { get; }

    public RenderTexture? Texture { get; }

    /// <summary>For a picture made in memory, such as a noise texture.</summary>
    public Texture? Picture { get; }

    /// <summary>No texture: a draw that makes up its own input.</summary>
    public static RenderTargetId None => default;

    public static RenderTargetId Temporary(int nameId) => new(RenderTargetKind.Temporary, nameId, null);

    public static RenderTargetId Camera(RenderTargetKind kind) => new(kind, -1, null);

    public static implicit operator RenderTargetId(Texture picture) => new(RenderTargetKind.Picture, -1, null, picture);

    public static implicit operator RenderTargetId(int nameId) => Temporary(nameId);

    public static implicit operator RenderTargetId(RenderTexture texture) => new(RenderTargetKind.Kept, -1, texture);
}

public enum RenderTargetKind
{
    None,
    Temporary,
    Kept,
    Picture,

    /// <summary>The picture that an effect is given, and where it is to leave its own.</summary>
    Source,
    Destination,

    /// <summary>The deferred layers: colour; normal and smoothness; glow.</summary>
    GBuffer0,
    GBuffer1,
    GBuffer2,
    MotionVectors,
    Depth,
}

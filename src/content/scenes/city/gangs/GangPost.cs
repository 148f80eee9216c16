using Bayside.Content.Combat;

namespace Bayside.Content.Scenes;

/// <summary>One of a gang, and where he loiters.</summary>
/// <param name="Offset">Metres from the gang's centre, with the gang facing +z.</param>
/// <param name="Yaw">Degrees that he faces, with the gang facing +z.</param>
public sealed record GangPost(GangMember Member, Vector3 Offset, float Yaw);

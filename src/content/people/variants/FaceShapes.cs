namespace Bayside.Content.People;

/// <summary>Blend shapes of a man's face: the mouth falls open, and each eye shuts to the line of its lashes.</summary>
internal static class FaceShapes
{
    /// <summary>Metres that the lower lip drops, at the middle of the mouth.</summary>
    private const float Drop = 0.012f;

    private const float MouthHalfWidth = 0.03f;

    /// <summary>Where a shut eye's lids meet, from the middle of the eye.</summary>
    private const float Shut = -0.004f;

    /// <summary>The left eye is the one on his left, at -x.</summary>
    public static Shape[] All(Avatar avatar)
    {
        float front = avatar.RestPosition(HumanBone.Head).Z;
        return
        [
            new("Open mouth", (point, _) => OnFace(point, front, OpenMouth)),
            new("Close left eye", (point, _) => OnFace(point, front, face => Close(face, side: -1))),
            new("Close right eye", (point, _) => OnFace(point, front, face => Close(face, side: 1))),
        ];
    }

    // The face is modelled at its own size and then enlarged with the head.
    private static Vector3 OnFace(Vector3 point, float front, Func<Vector3, Vector3> move)
    {
        if (point.Z < front)
            return Vector3.Zero;
        var face = Person.HeadMiddle + (point - Person.HeadMiddle) / Person.HeadScale;
        return move(face) * Person.HeadScale;
    }

    private static Vector3 OpenMouth(Vector3 face)
    {
        float below = Face.MasculineMouthY - face.Y;
        float across = MathF.Abs(face.X) / MouthHalfWidth;
        if (below < 0.0005f || below > 0.03f || across >= 1)
            return Vector3.Zero;
        return Vector3.Down * Drop * (1 - across * across) * Scalar.SmoothStep(0.03f, 0.018f, below);
    }

    private static Vector3 Close(Vector3 face, int side)
    {
        float across = side * face.X - Face.EyeX;
        float up = face.Y - Face.EyeY;
        if (side * face.X <= 0 || MathF.Abs(across) > 0.022f || up < -0.012f || up > 0.014f)
            return Vector3.Zero;
        return Vector3.Up * (Shut - up);
    }
}

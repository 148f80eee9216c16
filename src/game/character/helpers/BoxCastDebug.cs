namespace Kv_ThirdPerson;

/// <summary>Draws boxes and box casts as development lines.</summary>
public static class BoxCastDebug
{
    private const int CornerCount = 8;

    public static void DrawBox(Stage stage, Box box, Color color)
    {
        for (int corner = 0; corner < CornerCount; corner++)
        {
            for (int axis = 1; axis < CornerCount; axis *= 2)
            {
                if ((corner & axis) == 0)
                    stage.DrawLine(box.Corner(corner), box.Corner(corner | axis), color);
            }
        }
    }

    /// <summary>The box where the cast starts and where it ends, and the four edges that join their backs.</summary>
    public static void DrawBoxCastBox(Stage stage, Box box, Vector3 direction, float distance, Color color)
    {
        var end = box with { origin = CastCenterOnCollision(box.origin, direction, distance) };
        DrawBox(stage, box, color);
        DrawBox(stage, end, color);
        for (int corner = 0; corner < CornerCount / 2; corner++)
            stage.DrawLine(box.Corner(corner), end.Corner(corner), color);
    }

    public static void DrawBoxCastOnHit(Stage stage, Box box, Vector3 direction, float hitDistance, Color color) =>
        DrawBox(stage, box with { origin = CastCenterOnCollision(box.origin, direction, hitDistance) }, color);

    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitDistance) =>
        origin + direction.Normalized * hitDistance;

    public readonly record struct Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation)
    {
        /// <param name="index">Bit 0 for right, bit 1 for top, bit 2 for front.</param>
        public Vector3 Corner(int index) =>
            origin
            + orientation * (halfExtents * (new Vector3(index & 1, index >> 1 & 1, index >> 2) * 2 - Vector3.One));
    }
}

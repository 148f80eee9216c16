namespace Bayside.Engine.Maths;

/// <summary>Matrices for row vectors: <c>a * b</c> applies <c>a</c> first. Clip depth runs from -1 to 1.</summary>
public static class MatrixMaths
{
    extension(Matrix4x4)
    {
        public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }

        /// <summary>From the world into the frame of an eye that looks along its own +z.</summary>
        public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);

        public static Matrix4x4 Perspective(float verticalDegrees, float aspect, float near, float far)
        {
            float zoom = 1 / MathF.Tan(verticalDegrees * Scalar.DegreesToRadians / 2);
            return new Matrix4x4
            {
                M11 = zoom / aspect,
                M22 = zoom,
                M33 = (far + near) / (far - near),
                M34 = 1,
                M43 = -2 * far * near / (far - near),
            };
        }

        public static Matrix4x4 Orthographic(float width, float height, float near, float far) =>
            new()
            {
                M11 = 2 / width,
                M22 = 2 / height,
                M33 = 2 / (far - near),
                M43 = -(far + near) / (far - near),
                M44 = 1,
            };
    }
}

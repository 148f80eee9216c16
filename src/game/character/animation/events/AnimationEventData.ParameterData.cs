/*
 * Holds one argument of a clip event as a type tag beside a separate field for each kind of value.
 * When the event fires, parametersList calls GetValue on each entry in list order, and the results
 * follow the character's entity in the reflected call. List order must therefore match the
 * method's parameters after the first.
 */
namespace Kv_ThirdPerson;

public sealed partial class AnimationEventData
{
    /// <summary>One argument of a clip event: the field that <see cref="type"/> selects.</summary>
    public sealed class ParameterData
    {
        /// <summary>
        /// Changing this leaves the other fields as they are; they are just not read.
        /// </summary>
        public ParameterType type;
        public int intValue;
        public float floatValue;
        public string? stringValue;
        public bool boolValue;
        public Vector2 vector2Value;
        public Vector3 vector3Value;

        /// <summary>An <see cref="Entity"/> or a <see cref="Template"/>.</summary>
        public object? gameObjectValue;

        public HumanBone humanBodyBoneValue;
        public Component? componentValue;
        public Color colorValue;
        public Curve? animationCurveValue;
        public AudioClip? audioClipValue;
        public Texture? textureValue;
        public Material? materialValue;
        public Sprite? spriteValue;
        public LayerMask layerMaskValue;
        /// <summary>
        /// Passed on as it is, so its runtime type must fit the method's parameter.
        /// </summary>
        public object? _object;
        public CameraSettings? cameraSettings;

        /// <summary>
        /// Value types come back boxed under their own type, and reflection only widens primitives:
        /// an Integer of 3 fits a float parameter, but a Float of 3 for an int throws, which the
        /// event logs. A type without an arm here yields null.
        /// </summary>
        public object? GetValue() =>
            type switch
            {
                ParameterType.Integer => intValue,
                ParameterType.Float => floatValue,
                ParameterType.String => stringValue,
                ParameterType.Boolean => boolValue,
                ParameterType.Vector2 => vector2Value,
                ParameterType.Vector3 => vector3Value,
                ParameterType.GameObject => gameObjectValue,
                ParameterType.HumanBodyBone => humanBodyBoneValue,
                ParameterType.Component => componentValue,
                ParameterType.Color => colorValue,
                ParameterType.AnimationCurve => animationCurveValue,
                ParameterType.AudioClip => audioClipValue,
                ParameterType.Texture => textureValue,
                ParameterType.Material => materialValue,
                ParameterType.Sprite => spriteValue,
                ParameterType.LayerMask => layerMaskValue,
                ParameterType.Object => _object,
                ParameterType.CameraSettings => cameraSettings,
                _ => null,
            };
    }
}

using Bayside.Content.Clips;
using Kv_CombatSystem;
using Kv_ThirdPerson;
using static Bayside.Content.Combat.OfficerAttacks;

namespace Bayside.Content.Combat;

/// <summary>The attacks that subdue a man outright.</summary>
internal static class Showpieces
{
    private const float SlowMotion = 0.25f;

    /// <summary>Seconds by which the officer has turned to his man, so that the camera can cut without swinging.</summary>
    private const float Turned = 0.2f;

    /// <summary>From the side, where the officer does not hide his man, and over the heads of those who stand by.</summary>
    private static readonly CameraSettings SideView = new()
    {
        distance = 3.1f,
        framingOffset = new(0.7f, 1.15f, 0),
        followSmoothTime = 0.1f,
        localRotationOffset = new(-72, 26),
        minDistanceFromTarget = 0.35f,
    };

    /// <summary>Real seconds by which the slow motion puts off a finisher's last blow.</summary>
    public const float Lag = SlowedFrom / SlowMotion - SlowedFrom;

    /// <summary>Seconds of the clip before that blow.</summary>
    private const float SlowedFrom = 0.06f;

    static Showpieces() => TypeCache.Register<AnimationEventExamples>();

    /// <summary>Seen from the side, and slowed down around its last blow.</summary>
    public static AttackData Finisher(Blow blow, Func<Blow, AttackData> kind, KnockDownDirection lying)
    {
        var attack = kind(blow).Flooring(blow, lying) with { IsFinisher = true };
        attack.Clip.events =
        [
            Call(
                nameof(AnimationEventExamples.ChangeCamera),
                Turned / blow.Clip.Length,
                new AnimationEventData.ParameterData { type = ParameterType.CameraSettings, cameraSettings = SideView }
            ),
            Call(
                nameof(AnimationEventExamples.PlayInSlowMotion),
                (blow.Contact - SlowedFrom) / blow.Clip.Length,
                new() { type = ParameterType.Float, floatValue = SlowMotion },
                new() { type = ParameterType.Boolean, boolValue = false }
            ),
            Call(nameof(AnimationEventExamples.ResetSlowMotion), (blow.Contact + 0.14f) / blow.Clip.Length),
        ];
        attack.Clip.onEndAnimation =
        [
            Call(nameof(AnimationEventExamples.ResetSlowMotion)),
            Call(nameof(AnimationEventExamples.ResetCamera)),
        ];
        return attack;
    }

    public static AttackData Takedown()
    {
        var blow = Takedowns.FromBehind();
        return LeftPunch(blow).Flooring(blow, KnockDownDirection.LyingOnFront) with
        {
            IsFinisher = true,
            RotationOffset = 180,
        };
    }

    private static AnimationEventData Call(
        string method,
        float at = 0,
        params List<AnimationEventData.ParameterData> arguments
    ) =>
        new()
        {
            normalizedTime = at,
            targetObject = typeof(AnimationEventExamples),
            targetName = nameof(AnimationEventExamples),
            methodName = method,
            parameters = arguments,
        };
}

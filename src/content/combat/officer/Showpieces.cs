using Bayside.Content.Clips;
using Kv_CombatSystem;
using Kv_ThirdPerson;
using static Bayside.Content.Combat.OfficerAttacks;

namespace Bayside.Content.Combat;

/// <summary>The attacks that subdue a man outright.</summary>
internal static class Showpieces
{
    private const float SlowMotion = 0.25f;

    /// <summary>Close in and off to one side, where the officer does not hide his man.</summary>
    private static readonly CameraSettings CloseUp = new()
    {
        distance = 2.3f,
        framingOffset = new(0.85f, 1.2f, 0),
        sensitivity = 0.25f,
        minVerticalAngle = -30,
        minDistanceFromTarget = 0.35f,
    };

    static Showpieces() => TypeCache.Register<AnimationEventExamples>();

    /// <summary>Seen from close by, and slowed down around its last blow.</summary>
    public static AttackData Finisher(Blow blow, Func<Blow, AttackData> kind, KnockDownDirection lying)
    {
        var attack = kind(blow).Flooring(blow, lying) with { IsFinisher = true };
        attack.Clip.events =
        [
            Call(
                nameof(AnimationEventExamples.ChangeCamera),
                0,
                new AnimationEventData.ParameterData { type = ParameterType.CameraSettings, cameraSettings = CloseUp }
            ),
            Call(
                nameof(AnimationEventExamples.PlayInSlowMotion),
                (blow.Contact - 0.06f) / blow.Clip.Length,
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

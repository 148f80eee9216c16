namespace Bayside.Engine.Animation;

public sealed partial class Animator
{
    // A damped value this close has arrived, and the clips that it was leaving drop out of the blend.
    private const float Arrived = 1e-4f;

    public IReadOnlyList<AnimatorParameter> Parameters => Player.Controller.Parameters;

    public float GetFloat(ParameterId id) => (float)Read(id, ParameterKind.Float);

    public int GetInt(ParameterId id) => (int)Read(id, ParameterKind.Int);

    /// <summary>Of a bool or a trigger.</summary>
    public bool GetBool(ParameterId id) => Read(id, ParameterKind.Bool) != 0;

    /// <summary>A value that is not a finite number is ignored.</summary>
    public void SetFloat(ParameterId id, float value)
    {
        if (float.IsFinite(value))
            Write(id, ParameterKind.Float, value);
    }

    /// <summary>Eases toward a value for some seconds, covering nine tenths of the way in each damp time.</summary>
    public void SetFloat(ParameterId id, float value, float dampTime, float seconds)
    {
        float gap = dampTime > 0 ? (GetFloat(id) - value) * MathF.Pow(0.1f, seconds / dampTime) : 0;
        SetFloat(id, MathF.Abs(gap) < Arrived ? value : value + gap);
    }

    public void SetInt(ParameterId id, int value) => Write(id, ParameterKind.Int, value);

    /// <summary>Of a bool or a trigger.</summary>
    public void SetBool(ParameterId id, bool value) => Write(id, ParameterKind.Bool, value ? 1 : 0);

    public void SetTrigger(ParameterId id) => SetBool(id, true);

    private static int IndexOf(ControllerPlayer player, ParameterId id, ParameterKind kind)
    {
        int index = player.Controller.IndexOf(id);
        if (index < 0)
            return -1;
        var actual = player.Controller.Parameters[index].Kind;
        return kind == (actual == ParameterKind.Trigger ? ParameterKind.Bool : actual) ? index : -1;
    }

    private double Read(ParameterId id, ParameterKind kind)
    {
        foreach (var player in Players)
        {
            if (IndexOf(player, id, kind) is >= 0 and var index)
                return player.Parameters[index];
        }
        WarnOfUnknown(id, kind);
        return 0;
    }

    private void Write(ParameterId id, ParameterKind kind, double value)
    {
        bool known = false;
        foreach (var player in Players)
        {
            int index = IndexOf(player, id, kind);
            if (index < 0)
                continue;
            player.Parameters[index] = value;
            known = true;
        }
        if (!known)
            WarnOfUnknown(id, kind);
    }

    private void WarnOfUnknown(ParameterId id, ParameterKind kind) => Warn($"has no {kind} parameter '{id}'");
}

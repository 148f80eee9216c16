/*
 * Times a fight that must not end while it is measured. Build sets out enemies with vast health,
 * while Steer keeps the officer healthy and striking.
 */
using Bayside.Content.Combat;
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>Six enemies surround the officer at the start, who trades blows with them. Nobody is allowed to go down for good.</summary>
public sealed class FightBenchmark : Benchmark
{
    private const int Enemies = 6;
    private const float Tireless = 1e6f;
    private const int FramesBetweenBlows = 50;

    public override string Name => "fight";
    protected override SceneDefinition Scene => new("Fight", Build);

    protected override void Steer(Player player)
    {
        var officer = EnemyManager.i!.player.meleeFighter;
        // With a maximum of 100 he is restored below 70, ahead of the check that he still lives.
        if (officer.CurrentHealth < officer.MaxHealth * 0.7f)
            officer.ResetFighter();
        player.Expect(!officer.IsDead, "the officer fell, and there is no fight left to time");
        // Blows are counted in frames, not seconds: they fall on frames 0, 50, 100 and so on.
        if (player.World.Clock.Frame % FramesBetweenBlows == 0)
            player.Tap(Control.MouseLeft);
    }

    private static void Build(Scene scene)
    {
        ProvingGroundScene.Build(scene);
        for (int i = 0; i < Enemies; i++)
        {
            // The remainder reuses members when there are fewer than six, and "with" makes a copy,
            // leaving the shared list's health alone.
            var member = GangMember.All[i % GangMember.All.Count] with { Health = Tireless };
            // Two rows of three: enemies 0 to 2 at depth -6 and 3 to 5 at -8, with x at -1.6, 0
            // and 1.6.
            var place = ProvingGroundMap.Start + new Vector3((i % 3 - 1) * 1.6f, 0, -6 - i / 3 * 2);
            scene.Add(EnemyTemplate.Build(member, place));
        }
    }
}

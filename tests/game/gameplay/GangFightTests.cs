using Bayside.Content.Combat;
using Kv_CombatSystem;

namespace Bayside.Tests.Gameplay;

public sealed class GangFightTests
{
    private const int Members = 3;

    private Entity arrest = null!;
    private Entity[] thieves = [];
    private Entity officerModel = null!;
    private bool withMarkers = true;

    private static GameLevelScript Level => GameLevelScript.instance!;
    private static PopupManager Panels => PopupManager.pm!;

    private static FighterGroup? Gang(City city) => city.World.Find<FighterGroup>();

    [Fact]
    public void TheFightIsWonAtTheLastFallAndEndsInAnArrestAndAFreshGang()
    {
        using var city = new City(AddGang);
        var gang = Gang(city)!;
        Assert.All(gang.enemyfighters, member => Assert.False(member.Entity.Shown));
        Assert.Single(gang.indicators, marker => marker!.Shown);
        Accept(city, gang);
        Assert.True(Panels.isTaskGoingOn && gang.TaskAccepted);
        Assert.All(gang.enemyfighters, member => Assert.True(member.Entity.IsActive));

        foreach (var member in gang.enemyfighters.Reverse().Take(Members - 1))
            KnockOut(city, member);
        Assert.False(Panels.TaskCompletedUI.Shown);
        var thief = gang.enemyfighters[gang.selectedThief];
        KnockOut(city, gang.enemyfighters.First(member => !member.IsInState(EnemyStates.Dead)));
        Assert.True(Panels.TaskCompletedUI.Shown && !Panels.isTaskGoingOn && !gang.TaskAccepted);

        city.Test.Seconds(1.1f);
        Assert.True(arrest.Shown && !thief.Entity.Shown && !officerModel.Shown);
        Assert.Equal(thief.Transform.Position, arrest.Transform.Position);
        Assert.Single(thieves, model => model.Shown);

        city.Test.Seconds(10);
        Assert.False(gang.Exists() || arrest.Shown);
        Assert.True(officerModel.Shown);
        var fresh = Gang(city)!;
        Assert.False(fresh.TaskAccepted || fresh.once);
        Assert.All(fresh.enemyfighters, member => Assert.False(member.Entity.Shown));
    }

    [Fact]
    public void AnOfficerHiddenForTheArrestIsShownAgainThoughHeHasGotIntoACar()
    {
        using var city = new City(AddGang);
        var gang = Gang(city)!;
        Accept(city, gang);
        foreach (var member in gang.enemyfighters)
            KnockOut(city, member);
        city.Test.Seconds(1.1f);
        Assert.False(officerModel.Shown);
        city.GetIn();
        city.Test.Seconds(10);
        city.GetOut();
        Assert.True(officerModel.IsActive);
    }

    [Fact]
    public void WhenTimeRunsOutTheFightFailsAndTheGangIsBuiltAfresh()
    {
        withMarkers = false;
        using var city = new City(AddGang);
        var gang = Gang(city)!;
        Assert.Equal(0, gang.selectedThief);
        gang.fighttime = 20;
        Accept(city, gang);
        var old = gang.enemyfighters;
        city.Test.Seconds(4);
        Assert.NotEmpty(EnemyManager.i!.enemiesInRange);
        city.Test.Seconds(16.5f);

        Assert.True(Panels.TaskFailedUI.Shown);
        Assert.False(gang.Exists());
        Assert.DoesNotContain(EnemyManager.i!.enemiesInRange, old.Contains);
        Assert.NotNull(Gang(city));
        Assert.Contains("Reset Fighting", city.Test.Notes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightWonInTimeFailsNothingWhenItsClockRunsOutAndAStoppedClockSaysNothing(bool stopped)
    {
        using var city = new City(AddGang);
        var gang = Gang(city)!;
        gang.fighttime = 20;
        Accept(city, gang);
        foreach (var member in gang.enemyfighters)
            KnockOut(city, member);
        if (stopped)
            Level.StopFightTimer();

        // By the time the clock runs out the arrest is over and this gang has been built afresh.
        city.Test.Seconds(20);
        Assert.False(gang.Exists());
        string[] said = stopped ? [] : ["LevelFailed but finished task"];
        Assert.Equal(said, city.Test.Notes.Where(line => line.StartsWith("LevelFailed")));
        Assert.False(Panels.TaskFailedUI.Shown);
        Assert.DoesNotContain("Reset Fighting", city.Test.Notes);
    }

    private static void Accept(City city, FighterGroup gang)
    {
        var officer = city.OfficerCollider;
        gang.OnZoneEnter(officer);
        Assert.True(Panels.taskPopup.Shown);
        Level.Taskaccepted();
        gang.OnZoneStay(officer);
        city.Test.Frames();
    }

    private static void KnockOut(City city, EnemyController member)
    {
        var officer = city.Officer.Character.Get<MeleeFighter>();
        for (float time = 0; !(member.IsInState(EnemyStates.Dead) && member.Fighter.StopMovement); time += 0.1f)
        {
            Assert.True(time < 8, $"{member} did not go down: {member.currState}, {member.Fighter.CurrentHealth}.");
            if (!officer.IsBusy && member.Fighter.CurrentHealth > 0)
            {
                officer.TryToAttack();
                member.Fighter.TakeHit(officer, member.Transform.Position + Vector3.Up, null, false, 0);
            }
            city.Test.Seconds(0.1f);
        }
    }

    private void AddGang(Scene scene, City city)
    {
        var ui = scene.Add("Task Panels");
        ui.Add(
            new PopupManager
            {
                taskPopup = ui.AddChild(new Entity("Offer") { Shown = false }),
                TaskFailedUI = ui.AddChild(new Entity("Failed") { Shown = false }),
                TaskCompletedUI = ui.AddChild(new Entity("Completed") { Shown = false }),
                Headlines = ["Fight"],
                Taskdetails = ["Now"],
            }
        );
        arrest = scene.Add(new Entity("Arrest") { Shown = false });
        thieves = [.. Enumerable.Range(0, Members).Select(i => arrest.AddChild($"Thief {i}"))];
        arrest.Add(new SelectedThief { Enemycharacters = thieves });
        var template = scene.Add("Gang Template");
        template.Add(new GangRoot { RootObject = BuildGang });
        scene.Add(BuildGang());

        var officer = city.Officer.Character;
        officerModel = officer.Children[0];
        officer.Root.Add(new SelectedCharacter { characters = [officerModel] });

        Entity BuildGang()
        {
            var root = new Entity("Gang");
            var zone = root.AddChild(new Entity("Gang Zone", new(0, 0, 6)) { Layer = Layers.Zone });
            zone.Add(new SphereCollider { Radius = 8, IsZone = true });
            var members = Enumerable
                .Range(0, Members)
                .Select(i =>
                    root.AddChild(EnemyTemplate.Build(GangMember.Spike with { Health = 1 }, new(i - 1, 0, 3), 180))
                )
                .ToArray();
            foreach (var member in members)
                member.Add(new FighterDeadState { FighterGroup = zone });
            zone.Add(
                new FighterGroup
                {
                    enemyfighters = [.. members.Select(member => member.Get<EnemyController>())],
                    fighterno = [2, 0, 1],
                    indicators = withMarkers ? [.. members.Select(member => member.AddChild("Marker"))] : [],
                    ResetObject = template,
                    ArrestCutscene = arrest,
                }
            );
            return root;
        }
    }
}

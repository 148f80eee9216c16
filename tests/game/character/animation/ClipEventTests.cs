using Kv_ThirdPerson;

namespace Bayside.Tests.Game;

public sealed class ClipEventTests : AnimGraphFixture
{
    private readonly Namer placed = new() { Prefix = "placed" };

    public ClipEventTests()
    {
        TypeCache.Register<Namer>();
        Fighter.Entity.Add(placed);
    }

    [Theory]
    [InlineData("Namer", false, "fresh 7")]
    [InlineData("Bayside.Tests.Game.ClipEventTests+Namer", false, "fresh 7")]
    [InlineData("Namer", true, "placed 7")]
    [InlineData("", false, "placed 7")]
    public void TheHandlerIsAFreshInstanceOfTheClassOrElseTheTarget(string className, bool onTarget, string expected)
    {
        var clipEvent = Naming(className);
        clipEvent.isGameObject = onTarget;
        clipEvent.InvokeCustomAnimationEvent(Fighter.Entity);
        Assert.Equal(expected, Fighter.Entity.Name);
    }

    [Fact]
    public void WhatCannotBeFoundIsLoggedAndWhatHasNoTargetIsSkipped()
    {
        Naming("Nobody").InvokeCustomAnimationEvent(Fighter.Entity);
        Naming("Nobody", "Nothing").InvokeCustomAnimationEvent(Fighter.Entity);
        Naming("Nobody", "").InvokeCustomAnimationEvent(Fighter.Entity);
        placed.Destroy();
        Naming("Namer").InvokeCustomAnimationEvent(Fighter.Entity);

        Assert.Equal("placed 7", Fighter.Entity.Name);
        Assert.Equal(Enumerable.Repeat("Type 'Nobody' not found in any loaded assembly.", 2), Test.TakeProblems());
        Assert.Equal(["Method not found."], Test.Notes);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheClipPlaysOn()
    {
        var mistyped = Naming("Namer");
        mistyped.parameters[0].type = ParameterType.Boolean;
        var failing = Calling(() => throw new InvalidOperationException("Broken"));
        Fighter.CrossFade(TestClips.Holding(1), clipInfo: new() { events = [failing, mistyped, Naming("Namer")] });
        Test.Seconds(0.5f);

        AssertShows(1);
        Assert.Equal("fresh 7", Fighter.Entity.Name);
        Assert.Collection(Test.TakeProblems(), p => Assert.Contains("Broken", p), p => Assert.Contains("'Name'", p));
    }

    private AnimationEventData Naming(string className, string method = nameof(Namer.Name)) =>
        new()
        {
            targetObject = placed,
            targetName = className,
            methodName = method,
            parameters = [new() { type = ParameterType.String, stringValue = "7" }],
        };

    private sealed class Namer : Component
    {
        public string Prefix { get; init; } = "fresh";

        public void Name(Entity character, string name) => character.Name = $"{Prefix} {name}";
    }
}

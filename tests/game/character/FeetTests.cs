/*
 * Checks where the officer's feet rest and what his steps sound like, by running him over floors
 * made for one purpose. Floors differ in material, texture, tag or terrain layer, and the clip on
 * an AudioSource found in the world tells which rule won. Push leaves the stick out, so he keeps
 * running while later frames are stepped and examined.
 */
using Bayside.Content.Sounds;
using Kv_ThirdPerson;
using static Bayside.Tests.Character.OfficerYard;

namespace Bayside.Tests.Character;

public class FeetTests
{
    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.1f)]
    public void FootPlacementLiftsAFootOntoAStepOnlyWhenSwitchedOn(bool training, float ankleHeight)
    {
        using var yard = new OfficerYard(training: training);
        yard.Movement.PreventAllSystems = true;
        // The block spans x from 0.06 to 1.06 and its top is at 0.15, so it lies under the right
        // foot alone. An ankle rests at 0.1, which gives 0.25 on the step.
        var step = new Entity("Step", new(0.56f, 0.075f, 0));
        step.Add(new BoxCollider { Size = new(1, 0.15f, 1) });
        yard.Test.World.Spawn(step);
        yard.Test.Seconds(1);

        Assert.Equal(ankleHeight, yard.Animator.Bone(HumanBone.RightFoot).Position.Y, 0.015f);
        Assert.Equal(0.1f, yard.Animator.Bone(HumanBone.LeftFoot).Position.Y, 0.015f);
    }

    [Theory]
    [InlineData(0.3f, 0.2f)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(0.92f, 0.66f)]
    [InlineData(1, 0.96f)]
    public void EachFootfallSoundsOnceAndLouderWithSpeed(float stick, float volume)
    {
        using var yard = new OfficerYard(scene =>
            AddBlock(scene, new(-5, -1, -5), new(5, 0, 200))
                .Add(new MeshRenderer(new Mesh("Lawn"), new Material("GRASS")))
        );
        yard.Push(0, stick, 4);

        // Sources are gathered anew in each frame, so one that leaves the world before the loop
        // ends is still counted. The set keeps a source seen in many frames from counting twice.
        var sounds = yard.Test.World.FindAll<AudioSource>().ToHashSet();
        int earlier = sounds.Count;
        int footfalls = 0;
        bool leftLeads = LeftLeads();
        for (int frame = 0; frame < 300; frame++)
        {
            yard.Test.Frames();
            sounds.UnionWith(yard.Test.World.FindAll<AudioSource>());
            // A footfall is taken to be a change in which foot is further along z, which works
            // because he runs straight towards +z.
            footfalls += leftLeads == LeftLeads() ? 0 : 1;
            leftLeads = LeftLeads();
        }

        // One either way is allowed, as a step can sound just outside the frames in which the feet
        // change places.
        Assert.InRange(sounds.Count - earlier, footfalls - 1, footfalls + 1);
        Assert.Contains(sounds.Last().Clip, FootstepSounds.Grass);
        Assert.Equal(volume, sounds.Last().Volume, 0.02f);

        bool LeftLeads() =>
            yard.Animator.Bone(HumanBone.LeftFoot).Position.Z > yard.Animator.Bone(HumanBone.RightFoot).Position.Z;
    }

    [Fact]
    public void OnTerrainEachStepSoundsLikeTheLayerUnderIt()
    {
        using var yard = new OfficerYard(scene =>
        {
            var ground = scene.Add("Terrain", new(-5, 0, -2));
            // The terrain starts at z = -2 and is 20 long. The weights give its near part wholly
            // to grass and its far part 0.4 grass to 0.6 sand, so the heavier layer has to decide
            // the sound there.
            var terrain = ground.Add(
                new Terrain(new(10, 20), new float[2, 2])
                {
                    Layers =
                    [
                        new(new Texture("Grass", 1, 1), Color.White),
                        new(new Texture("Sand", 1, 1), Color.White),
                    ],
                    Weights = new float[,,]
                    {
                        {
                            { 1, 0 },
                            { 0.4f, 0.6f },
                        },
                    },
                }
            );
            ground.Add(new TerrainCollider(terrain));
        });
        yard.Push(0, 1, 1.5f);
        Assert.Contains(LastStep(), FootstepSounds.Grass);
        yard.Test.Seconds(1);
        Assert.Contains(LastStep(), FootstepSounds.Sand);

        AudioClip? LastStep() => yard.Test.World.FindAll<AudioSource>().Last().Clip;
    }

    /// <summary>
    /// The winner is the index of the override whose clips must be heard. With TextureName, for
    /// example, the floor's "Planks" meets "PLANKS" in entry 1, while the other two entries name
    /// "Stone".
    /// </summary>
    [Theory]
    [InlineData(StepEffectsOverrideType.MaterialName, 0)]
    [InlineData(StepEffectsOverrideType.TextureName, 1)]
    [InlineData(StepEffectsOverrideType.Tag, 2)]
    public void AFloorIsKnownByItsMaterialItsTextureOrItsTagWhicheverIsChosen(StepEffectsOverrideType key, int winner)
    {
        using var yard = new OfficerYard(scene =>
        {
            var deck = AddBlock(scene, new(-5, -1, -5), new(5, 0, 200));
            deck.Tag = "Deck";
            deck.Add(new MeshRenderer(new Mesh("Deck"), new Material("Tile") { Texture = new("Planks", 1, 1) }));
        });
        var steps = yard.Movement.Entity.Get<FootStepEffects>();
        steps.overrideType = key;
        // Each matches the floor by one key alone; the names match in capitals too, a tag only exactly.
        steps.overrideStepEffects =
        [
            Override("TILE", "Stone", "Roof", FootstepSounds.Metal),
            Override("Brick", "PLANKS", "Roof", FootstepSounds.Wood),
            Override("Brick", "Stone", "Deck", FootstepSounds.Sand),
        ];

        // The overrides must be in place before he moves, because the clip checked belongs to the
        // last source found after this run.
        yard.Push(0, 1, 1.5f);
        Assert.Contains(
            yard.Test.World.FindAll<AudioSource>().Last().Clip,
            steps.overrideStepEffects[winner].footStepSounds
        );

        static OverrideStepEffects Override(
            string material,
            string texture,
            string tag,
            IReadOnlyList<AudioClip> sounds
        ) =>
            new()
            {
                materialName = new Material(material),
                textureName = new Texture(texture, 1, 1),
                tag = tag,
                ovverideFootStepSounds = true,
                footStepSounds = sounds,
            };
    }

    [Fact]
    public void AStateCanSilenceStepsAndStillRaiseDust()
    {
        using var yard = new OfficerYard();
        yard.Test.Seconds(2);
        yard.Movement.Entity.Get<FootStepEffects>().soundIgnoreStates.Add(SystemState.Locomotion);
        yard.Push(0, 1, 1);
        Assert.Null(yard.Test.World.FindByName("Footstep"));
        // The dust proves that he did take steps; without it the missing sound would also pass if
        // he had stood still.
        Assert.NotNull(yard.Test.World.FindByName("Dust"));
    }
}

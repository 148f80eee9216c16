/*
 * Puts the scene together from static builders, each of which adds its own part through AddTo.
 * Build prepares what they share, starts six groups in parallel, and then adds cars, people,
 * doors, motor pool and screens one by one, since some of these need what an earlier one returned.
 * A group keeps its own steps in the written order, but there is no order between groups, so none
 * may count on what another adds.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The police training yard on the harbour front, where everything an officer can do is tried out.</summary>
public static class ProvingGroundScene
{
    public static void Build(Scene scene)
    {
        // Comes before the parallel groups, as builders in more than one of them draw with
        // Materials.
        Materials.Prepare();
        CarDesigns.Prepare();
        Daylight.AddTo(scene, sunYaw: 122);

        scene.AddInParallel(
            AddFootYard,
            AddDrivingSchool,
            AddSurroundings,
            AddFightYard,
            YardGang.AddTo,
            BikeBerth.AddAllTo
        );

        SchoolCars.AddTo(scene);
        // The doors need the officer's character, the motor pool the officer, and the screens both
        // officer and pool, which fixes the order from here on.
        var officer = YardPeople.AddTo(scene);
        RoomDoors.AddTo(scene, officer.Character);
        var pool = MotorPool.AddTo(scene, officer);
        YardScreens.AddTo(scene, officer, pool);
    }

    private static void AddFootYard(Scene scene)
    {
        YardGround.AddTo(scene);
        YardFurniture.AddTo(scene);
        Academy.AddTo(scene);
        FootCourse.AddTo(scene);
        SurfaceBeds.AddTo(scene);
        TrainingTower.AddTo(scene);
        GrassyKnoll.AddTo(scene);
        AddLooseProps(scene);
    }

    private static void AddDrivingSchool(Scene scene)
    {
        DrivingGround.AddTo(scene);
        MotorPoolYard.AddTo(scene);
        SpeedStraight.AddTo(scene);
        TestLanes.AddTo(scene);
        Circuit.AddTo(scene);
        Aerodrome.AddTo(scene);
    }

    private static void AddFightYard(Scene scene)
    {
        MockStreet.AddTo(scene);
        RoomBlock.AddTo(scene);
    }

    private static void AddSurroundings(Scene scene)
    {
        YardBoundary.AddTo(scene);
        Harbour.AddTo(scene);
        Town.AddTo(scene);
        Hills.AddTo(scene);
    }

    private static void AddLooseProps(Scene scene)
    {
        Place(LooseProps.Crate, new(12.6f, 0, 15.6f), yaw: 8);
        Place(LooseProps.Crate, new(13.5f, 0, 15.4f), yaw: -12);
        // Raised by 0.7 m to lie across the two crates before it.
        Place(LooseProps.Crate, new(13, 0.7f, 15.5f), yaw: 25);
        Place(LooseProps.Barrel, new(14.5f, 0, 15.8f));
        Place(LooseProps.Barrel, new(14.9f, 0, 15.2f));
        Place(LooseProps.Ball, new(4.6f, 0, 21.6f), yaw: 40);
        for (int i = 0; i < 4; i++)
            Place(LooseProps.Cone, new(-4.2f - 2.2f * i, 0, 23.2f), yaw: 20 * i);

        // Calls the template each time, so that every placing makes an entity of its own.
        void Place(Template template, Vector3 position, float yaw = 0) =>
            scene.Add(template()).Transform.SetPose(position, Quaternion.Yaw(yaw));
    }
}

/*
 * Builds test scenery and bodies in one call, adding them to entities spawned in the test's world.
 * Ground, Hills, Block, Ramp and Loose all end in Put, which returns the component so that a test
 * can reach its entity through it. Cuboid makes the same box as a primitive, a triangle mesh or a
 * convex hull.
 */
namespace Bayside.Tests.Engine;

/// <summary>Things to build a physics test from.</summary>
internal static class Yard
{
    public static T Put<T>(this TestWorld test, T component, Vector3 position = default, Quaternion? rotation = null)
        where T : Component
    {
        var entity = new Entity(typeof(T).Name, position, rotation);
        // Added before the spawn, so the entity enters the world with its component in place.
        entity.Add(component);
        test.World.Spawn(entity);
        return component;
    }

    /// <summary>Level at height 0: one box, or triangles a metre across.</summary>
    public static Collider Ground(this TestWorld test, bool triangles = false) =>
        triangles ? test.Hills((_, _) => 0) : test.Block(new(-100, -1, -100), new(100, 0, 100));

    /// <summary>A terrain from -30 to 30 each way.</summary>
    public static TerrainCollider Hills(this TestWorld test, Func<float, float, float> height)
    {
        // 60 cells of 1 m need 61 points a side. Index 0 stands for -30, so heights[35, 10] holds
        // height(5, -20), and the terrain's corner is placed at (-30, 0, -30) to match.
        float[,] heights = new float[61, 61];
        for (int x = 0; x <= 60; x++)
        {
            for (int z = 0; z <= 60; z++)
                heights[x, z] = height(x - 30, z - 30);
        }
        var terrain = test.Put(new Terrain(new(60, 60), heights), new(-30, 0, -30));
        return terrain.Entity.Add(new TerrainCollider(terrain));
    }

    public static Collider Block(this TestWorld test, Vector3 min, Vector3 max, Make make = Make.Box) =>
        test.Put(Cuboid(max - min, make), (min + max) / 2);

    /// <summary>A slope 20 m long that rises along +z from the origin.</summary>
    public static Collider Ramp(this TestWorld test, float degrees, Make make = Make.Box)
    {
        var tilt = Quaternion.Euler(-degrees, 0, 0);
        // The centre is moved half the thickness down and half the length along before it is
        // tilted, which puts the near edge of the top face on the origin.
        return test.Put(Cuboid(new(40, 1, 20), make), tilt * new Vector3(0, -0.5f, 10), tilt);
    }

    public static Body Loose(this TestWorld test, Collider collider, Vector3 position, Body? body = null) =>
        test.Put(collider, position).Entity.Add(body ?? new Body());

    public static Collider Cuboid(Vector3 size, Make make)
    {
        if (make == Make.Box)
            return new BoxCollider { Size = size };
        var corners = new Vertex[8];
        // The bits of i choose the side on x, y and z: i = 5 is binary 101 and gives the corner
        // (0.5, -0.5, 0.5) times the size.
        for (int i = 0; i < corners.Length; i++)
            corners[i].Position = (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)) * size;
        // The corners of a face run in one sense, so that the cross product of its first two edges
        // points out of the box. Reversing one would turn that face inward.
        int[][] faces =
        [
            [0, 2, 3, 1],
            [4, 5, 7, 6],
            [0, 4, 6, 2],
            [1, 3, 7, 5],
            [0, 1, 5, 4],
            [2, 6, 7, 3],
        ];
        // A triangle without area goes into the meshes on purpose, so that tests using them also
        // cover such input.
        int[] degenerate = [0, 0, 1];
        // A face becomes two triangles that share its first corner: [0, 2, 3, 1] gives 0, 2, 3 and
        // 0, 3, 1.
        int[] indices = [.. degenerate, .. faces.SelectMany(f => new[] { f[0], f[1], f[2], f[0], f[2], f[3] })];
        return new MeshCollider(new Mesh("Cuboid", corners, indices)) { IsConvex = make == Make.Hull };
    }
}

/// <summary>The kinds of collider that can have the shape of a box.</summary>
public enum Make
{
    /// <summary>
    /// QueryTests uses these values as array indices, so their order matters.
    /// </summary>
    Box,
    Triangles,
    Hull,
}

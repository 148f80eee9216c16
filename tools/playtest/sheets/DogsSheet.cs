/*
 * Photographs every police dog in one shared studio: portraits, close views of the face and a
 * strip of the idle. Portraits, Faces and Idle are lazy iterators that each spawn a dog, yield its
 * pictures through Shot and destroy it at the end. They must be run through completely and one
 * after another, or two dogs would stand in the same place.
 */
using Bayside.Content.Animals;

namespace Bayside.Playtest;

/// <summary>The police dogs of the selection screen: from the front quarter and the side, face on, and through their idle.</summary>
public sealed class DogsSheet : Sheet
{
    private const int Width = 420;
    private const int Height = 360;
    private const int IdleFrames = 8;

    public override string Name => "dogs";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio();
        // Three portraits or four faces to a breed match the column counts, so each breed has its
        // own row.
        folder.Save("breeds", 3, PoliceDogs.All.SelectMany(look => Portraits(studio, look)));
        folder.Save("faces", 4, PoliceDogs.All.SelectMany(look => Faces(studio, look)));
        foreach (var look in PoliceDogs.All)
            folder.Save($"idle-{look.Name.ToLowerInvariant()}", 4, Idle(studio, look));
    }

    private static IEnumerable<Texture> Portraits(Studio studio, DogLook look)
    {
        var dog = studio.World.Spawn(PoliceDog.Build(look));
        int triangles = dog.Get<SkinnedRenderer>().Mesh.TriangleCount;
        studio.Wait(0.1f);
        float withers = look.Build.Withers;
        var middle = new Vector3(0, 0.72f * withers, 0.05f);
        // The distance grows with the dog's height so that large and small breeds fill the frame
        // alike: withers of 0.6 give 2.5 × 0.6 + 0.9 = 2.4.
        yield return Shot(studio, $"{look.Name}, {look.Breed} ({triangles})", middle, 35, 10, 2.5f * withers + 0.9f);
        yield return Shot(studio, "side", middle, 90, 4, 2.5f * withers + 0.9f);
        yield return Shot(studio, "behind", middle, 200, 14, 2.5f * withers + 0.9f);
        dog.Destroy();
        studio.Wait(0);
    }

    private static IEnumerable<Texture> Faces(Studio studio, DogLook look)
    {
        var dog = studio.World.Spawn(PoliceDog.Build(look));
        studio.Wait(0.1f);
        var head = dog.FindChild("Hips/Chest/Neck/Head")!.Transform;
        var face = head.Position + head.Forward * 0.13f;
        yield return Shot(studio, $"{look.Name} face on", face, 8, 4, 0.8f);
        yield return Shot(studio, "three-quarter", face, 40, 8, 0.8f);
        yield return Shot(studio, "profile", face, 90, 2, 0.8f);
        // The first blink is at its deepest 1.8 s in.
        studio.Wait(1.7f);
        // The idle has moved the head during the wait, so the point to look at is worked out again
        // from the same transform.
        face = head.Position + head.Forward * 0.13f;
        yield return Shot(studio, "blinking", face, 8, 4, 0.8f);
        dog.Destroy();
        studio.Wait(0);
    }

    private static IEnumerable<Texture> Idle(Studio studio, DogLook look)
    {
        var dog = studio.World.Spawn(PoliceDog.Build(look));
        var middle = new Vector3(0, 0.75f * look.Build.Withers, 0);
        // Sixteen seconds over eight frames is one picture every 2 s, from 0 to 14 s.
        float interval = 16f / IdleFrames;
        for (int i = 0; i < IdleFrames; i++)
        {
            string caption = i == 0 ? $"{look.Name} idling" : FormattableString.Invariant($"{i * interval:F0} s");
            yield return Shot(studio, caption, middle, 55, 8, 2.6f * look.Build.Withers + 1.1f);
            studio.Wait(interval);
        }
        dog.Destroy();
        studio.Wait(0);
    }

    /// <summary>
    /// Yaw is measured from the way the dog faces: 8 is nearly face on, 90 the side and 200 behind.
    /// A positive pitch raises the eye.
    /// </summary>
    private static Texture Shot(Studio studio, string caption, Vector3 at, float yaw, float pitch, float distance)
    {
        studio.Look(at + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * distance, at);
        return studio.Photograph(caption, Width, Height);
    }
}

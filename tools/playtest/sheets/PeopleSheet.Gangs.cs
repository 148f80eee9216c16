/*
 * Photographs the city's gangs and the big bystanders for the people sheet. For each gang,
 * AddGangs takes the roster and has it pictured twice, once in a row and once at its posts. Both
 * pictures build their own models through ModelOf and destroy them afterwards, so the shared
 * studio is empty for the next one.
 */
using Bayside.Content.Combat;
using Bayside.Content.People;
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

public sealed partial class PeopleSheet
{
    /// <summary>
    /// Indexed by gang number, so it needs a name for each of the CityGangs.Count gangs.
    /// </summary>
    private static readonly string[] GangNames = ["harbour crew", "terrace crew", "park crew"];

    private static void AddGangs(SheetFolder folder)
    {
        using var studio = new Studio();
        for (int gang = 0; gang < CityGangs.Count; gang++)
        {
            var roster = CityGangs.Roster(gang);
            folder.Save($"gang-{gang + 1}-lineup", Lineup(studio, GangNames[gang], roster));
            folder.Save($"gang-{gang + 1}-loitering", Loitering(studio, GangNames[gang], roster));
        }
        folder.Save(
            "bystanders",
            BigBystanders.All.Count,
            BigBystanders.All.SelectMany(bystander =>
                Shoot(studio, Named(bystander.Walker(), bystander.Name), Strolling, Giant2, [25])
            )
        );
    }

    /// <summary>
    /// A member's own body factory wins; without one, or if it returns null, the look is built as
    /// an ordinary person.
    /// </summary>
    private static Entity ModelOf(GangMember member) => member.Body?.Invoke() ?? Person.Build(member.Look);

    // Side by side and facing the camera, in roster order.
    private static Texture Lineup(Studio studio, string name, IReadOnlyList<GangPost> roster)
    {
        // ToArray matters: a lazy query would build new people on each pass, and those posed would
        // not be those destroyed.
        var people = roster.Select(post => ModelOf(post.Member)).ToArray();
        for (int i = 0; i < people.Length; i++)
        {
            // Centres the row on x = 0 for any head count: four people stand at 1.575, 0.525,
            // -0.525 and -1.575.
            float x = ((people.Length - 1) / 2f - i) * 1.05f;
            Stand(studio, people[i], AtEase).SetPose(new(x, 0, 0), Quaternion.Yaw(15 - 10 * i));
        }
        studio.Camera.FieldOfView = 30;
        studio.Look(new(0, 1.5f, 9), new(0, 1.1f, 0));
        var picture = studio.Photograph($"{name}: {string.Join(", ", people.Select(p => p.Name))}", 900, 560);
        foreach (var person in people)
            person.Destroy();
        return picture;
    }

    // At their posts, as the officer comes upon them from eight metres.
    private static Texture Loitering(Studio studio, string name, IReadOnlyList<GangPost> roster)
    {
        // Standing happens inside the query, so ToArray also makes each member spawn just once and
        // keeps indices matched to the roster.
        var people = roster.Select(post => Stand(studio, ModelOf(post.Member), Strolling)).ToArray();
        for (int i = 0; i < people.Length; i++)
            people[i].SetPose(roster[i].Offset, Quaternion.Yaw(roster[i].Yaw));
        studio.Camera.FieldOfView = 50;
        studio.Look(new(1.5f, 1.8f, 8), new(0, 1, 0));
        var picture = studio.Photograph($"{name} loitering", 900, 560);
        foreach (var person in people)
            person.Entity.Destroy();
        return picture;
    }
}

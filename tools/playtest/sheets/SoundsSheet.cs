/*
 * Saves eight pages of clips through the folder it is given, one SaveSounds call for each page.
 * Where a page draws on several lists, spreads join them in the order written, which keeps each
 * surface or material together.
 */
using Bayside.Content.Sounds;

namespace Bayside.Playtest;

/// <summary>Footsteps, knocks, fights, the menus' chimes, and the town's radio, screams, horns and siren.</summary>
public sealed class SoundsSheet : Sheet
{
    public override string Name => "sounds";

    public override void Make(SheetFolder folder)
    {
        folder.SaveSounds(
            "footsteps",
            [
                .. FootstepSounds.Concrete,
                .. FootstepSounds.Grass,
                .. FootstepSounds.Sand,
                .. FootstepSounds.Wood,
                .. FootstepSounds.Metal,
                .. FootstepSounds.Water,
            ]
        );
        folder.SaveSounds("impacts", [.. ImpactSounds.Wood, .. ImpactSounds.Metal, .. ImpactSounds.Plastic]);
        // ClipsOf is given the type and not a list, so this page names no clips itself, while on
        // the menus page each clip is picked out by hand.
        folder.SaveSounds("blows", SoundPages.ClipsOf(typeof(FightSounds)));
        folder.SaveSounds(
            "fighters",
            [.. SoundPages.ClipsOf(typeof(VoiceSounds)), .. SoundPages.ClipsOf(typeof(BodySounds))]
        );
        folder.SaveSounds("menus", [UiSounds.Press, UiSounds.Focus, UiSounds.Back]);
        folder.SaveSounds("radio", RadioSounds.Chatter);
        folder.SaveSounds("screams", [.. StreetSounds.FemaleScreams, .. StreetSounds.MaleScreams], columns: 3);
        folder.SaveSounds("horns-and-siren", [.. StreetSounds.Horns, SirenSounds.Wail]);
    }
}

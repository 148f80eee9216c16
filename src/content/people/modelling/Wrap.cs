using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>A length of cloth or bare skin around a trunk or limb.</summary>
/// <param name="Hem">The height at which it ends.</param>
/// <param name="Ease">Metres by which it stands off the body.</param>
/// <param name="Least">The radius below which it no longer follows the body.</param>
internal readonly record struct Wrap(Paint Paint, float Hem, float Ease = 0, float Least = 0)
{
    public bool IsCloth => Ease > 0;
}

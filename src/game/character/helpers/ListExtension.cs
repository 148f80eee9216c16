namespace Kv_ThirdPerson;

public static class ListExtension
{
    /// <summary>Any one of the elements, each as likely as another; nothing from an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, Rng random) =>
        list.Count > 0 ? random.Pick(list) : default;
}

namespace Kv_ThirdPerson;

/// <summary>Names the picture by which a tool shows a class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CustomIconAttribute(string iconPath) : Attribute
{
    public string IconPath { get; } = iconPath;
}

/// <summary>Lists the values of an enum field that a tool should not offer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideEnumValuesAttribute(params int[] hiddenValues) : Attribute
{
    public IReadOnlyList<int> HiddenValues { get; } = hiddenValues;
}

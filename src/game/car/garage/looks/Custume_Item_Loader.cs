namespace Brenlow;

/// <summary>Add-on items that a car can wear, one at a time; a car may have several such sets, told apart by name.</summary>
public sealed class Custume_Item_Loader : VariantLoader
{
    public string itemName = "Item 0";
    public Entity[] items = [];

    protected override string Part => itemName;
    protected override int Count => items.Length;

    protected override void Show(int id) => ShowOnly(items, id);
}

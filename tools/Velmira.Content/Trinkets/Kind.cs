using System.Reflection;

namespace Velmira.Content.Trinkets;

/// <summary>The items of one type, and how a recipe of that type becomes textures, an icon and a picture in use.</summary>
/// <param name="type">The start of the items' names.</param>
/// <param name="book">The class whose methods are marked as items.</param>
internal abstract class Kind(string type, Type book)
{
    public string Type => type;

    private IEnumerable<(string Name, ItemAttribute Item, MethodInfo Recipe)> Items =>
        from recipe in book.GetMethods()
        from item in recipe.GetCustomAttributes<ItemAttribute>()
        orderby item.Number
        select ($"{type}_#{item.Number}", item, recipe);

    public IEnumerable<TableRow> Rows() =>
        Items.Select(each => each.Item.Row(each.Name, $"{book.Name}.{each.Recipe.Name}"));

    // A texture's size is known only once it is drawn, so even the picture is made when its bytes are asked for.
    public IEnumerable<Asset> Assets() =>
        Items.SelectMany(each =>
            Textures(each.Name, each.Recipe)
                .Select(texture => new Asset(texture.Key, () => texture.Draw().Encode()) { Bundle = Bundle })
                .Append(new Asset($"DIYAndDressIcon/Icon_{each.Name}.png", () => Icon(each.Recipe).Encode()))
        );

    public IEnumerable<SheetCell> Icons() => Cells((_, recipe) => Icon(recipe));

    public IEnumerable<SheetCell> Fittings() => Cells(InUse);

    protected abstract IEnumerable<(string Key, Func<Picture> Draw)> Textures(string name, MethodInfo recipe);

    protected abstract Picture Icon(MethodInfo recipe);

    protected abstract Picture InUse(string name, MethodInfo recipe);

    protected static Action<Pen> Drawing(MethodInfo recipe) => recipe.CreateDelegate<Action<Pen>>();

    private string Bundle => "trinkets-" + type.Replace('_', '-').ToLowerInvariant();

    private IEnumerable<SheetCell> Cells(Func<string, MethodInfo, Picture> picture) =>
        Items
            .AsParallel()
            .AsOrdered()
            .Select(each => new SheetCell($"{each.Item.Number} {each.Recipe.Name}", picture(each.Name, each.Recipe)));
}

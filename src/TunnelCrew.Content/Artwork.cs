namespace TunnelCrew.Content;

/// <summary>The models and pictures that would otherwise be made in the frame that first shows them, in the middle of a fight.</summary>
public static class Artwork
{
    /// <summary>Makes them on one other thread. Whatever is needed before its turn is still made on the spot.</summary>
    public static Task Prepare()
    {
        // Listed here and not there: the tables refer to each other, so only one thread may be the first to touch them.
        Mesh[] models = [.. In<Mesh>(typeof(Models))];
        Sprite[] pictures =
        [
            .. In<Sprite>(typeof(Flecks), typeof(Glyphs), typeof(Sticker), typeof(Icons)), .. Costumes.All.Select(Portraits.Of),
        ];
        return Task.Run(() =>
        {
            Array.ForEach(models, model => _ = model.Data);
            Array.ForEach(pictures, sprite => _ = sprite.Picture);
        });
    }

    /// <summary>The public entries of one kind in some of the content's tables, those in lists included.</summary>
    public static IEnumerable<T> In<T>(params Type[] tables) =>
        tables.SelectMany(table => table.GetFields()).Select(field => field.GetValue(null))
            .SelectMany(entry => entry is T one ? [one] : entry as IEnumerable<T> ?? []);
}

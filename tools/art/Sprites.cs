/*
 * Groups the reachable body sprite paths into part names per atlas, once on first use, for listing
 * and lookup.
 */
namespace Dynasty.Art;

/// <summary>The sprite names the game's dressing can reach, by atlas number.</summary>
public static class Sprites
{
    private static readonly Lazy<Dictionary<int, HashSet<string>>> byatlas = new(() =>
        FaceCatalog.reachable().Where(p => p.StartsWith("body/c"))
            .GroupBy(p => int.Parse(p["body/c".Length..p.IndexOf('/', 5)]))
            .ToDictionary(g => g.Key, g => g.Select(p => p[(p.LastIndexOf('/') + 1)..]).Select(n => n[(n.IndexOf('_') + 1)..]).ToHashSet()));

    public static IReadOnlyDictionary<int, HashSet<string>> Atlases => byatlas.Value;

    /// <summary>
    /// Throws for an atlas number with no reachable sprites.
    /// </summary>
    public static bool Has(int atlas, string part) => byatlas.Value[atlas].Contains(part);
}

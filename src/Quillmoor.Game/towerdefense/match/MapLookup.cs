namespace Quillmoor.Game.TD;

/// <summary>Which maps belong to which kinds of place.</summary>
public sealed class MapLookup : SceneSingleton<MapLookup>
{
    /// <summary>From a point-of-interest category to map names. The first entry serves places that match no other.</summary>
    public OrderedDictionary<uint, List<string>> maps
    {
        get => field ??= TDContent.Current.Settings.maps;
        set;
    }

    public static int GetNumberOfSetBits(uint i) => BitOperations.PopCount(i);

    public List<string>? GetMapsForLocation(uint locationFlags)
    {
        var categories = new List<uint>(GetNumberOfSetBits(locationFlags));
        categories.AddRange(Enumerable.Range(0, 32).Where(bit => (locationFlags >> bit & 1) != 0).Select(bit => (uint)bit));
        while (categories.Count > 0)
        {
            var pick = Chance.Range(0, categories.Count);
            if (maps.TryGetValue(categories[pick], out var names))
            {
                return names;
            }

            categories.RemoveAt(pick);
        }

        return maps.Values.FirstOrDefault();
    }

    protected override void OnRegistered() => Owner.KeepAcrossScenes();
}

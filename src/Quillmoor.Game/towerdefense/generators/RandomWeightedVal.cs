namespace Quillmoor.Game.TD;

/// <summary>A value drawn from a weighted list.</summary>
public sealed class RandomWeightedVal<T>
{
    public List<WidthWeightPair> items = [];

    /// <summary>The first entry whose running total reaches the draw, so the first gains one chance and the last loses one.</summary>
    public T Value
    {
        get
        {
            var sum = items.Sum(item => item.weight);
            var draw = Chance.Range(0, sum);
            var total = 0;
            foreach (var item in items)
            {
                total += item.weight;
                if (total >= draw)
                {
                    return item.val;
                }
            }

            GameLog.Info("GetRandomVal broke!");
            throw new InvalidOperationException("A weighted value needs at least one entry.");
        }
    }

    public sealed record WidthWeightPair(T val, int weight);
}

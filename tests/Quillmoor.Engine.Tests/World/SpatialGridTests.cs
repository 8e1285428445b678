/*
 * Tests the grid's two queries, overlap and cast, which write hits into the caller's array and
 * return how many they wrote. Overlaps are compared with a plain search over random circles, and
 * casts with distances worked out by hand.
 */
namespace Quillmoor.Engine.Tests;

public sealed class SpatialGridTests
{
    [Fact]
    public void OverlapsAgreeWithASearchOfEveryCircle()
    {
        var random = new Random(5);
        Vector2 Point() => new(random.NextSingle() * 160 - 80, random.NextSingle() * 20 - 10);
        // Layers alternate between 1 and 2, so a query for layer 2 may return odd indexes only.
        var circles = Enumerable.Range(0, 500).Select(i => (Center: Point(), Radius: random.NextSingle() * 2, Layer: 1 << i % 2)).ToArray();
        var grid = new SpatialGrid<int>();
        grid.Add(-1, default, 50, 1);
        grid.Clear();
        foreach (var (index, circle) in circles.Index())
        {
            grid.Add(index, circle.Center, circle.Radius, circle.Layer);
        }

        var found = new int[circles.Length];
        foreach (var radius in new[] { 0, 0.5f, 3, 12, 100 })
        {
            var center = Point();
            var expected = Enumerable.Range(0, circles.Length)
                .Where(i => circles[i].Layer == 2 && Vector2.Distance(center, circles[i].Center) <= radius + circles[i].Radius);
            // The array has room for every circle, so none is cut off, and sorting leaves the
            // grid's own order out of the comparison.
            Assert.Equal(expected, found.Take(grid.Overlap(center, radius, 2, found)).Order());
        }
    }

    [Fact]
    public void ACastKeepsTheNearestHitsInOrder()
    {
        var grid = new SpatialGrid<string>();
        grid.Add("beyond", new Vector2(-11, 0), 0.5f, 1);
        grid.Add("far", new Vector2(-8, 0), 0.5f, 1);
        grid.Add("behind", new Vector2(1, 0), 0.5f, 1);
        grid.Add("beside", new Vector2(-3, 0.7f), 0.5f, 1);
        grid.Withdraw(grid.Add("withdrawn", new Vector2(-1, 0), 0.5f, 1));
        grid.Add("near", new Vector2(-2, 0), 0.5f, 1);
        grid.Add("around", new Vector2(0.2f, 0), 0.5f, 1);

        IEnumerable<CastHit<string>> Cast(float radius, int room)
        {
            var hits = new CastHit<string>[room];
            return hits.Take(grid.Cast(default, new Vector2(-10, 0), radius, 1, hits));
        }

        // A thin ray meets "near" at 2 - 0.5 = 1.5 and starts inside "around", hence 0. "beyond"
        // begins at 10.5, past the cast's 10.
        Assert.Equal([new("around", 0), new("near", 1.5f), new("far", 7.5f)], Cast(0, 8));
        // Widened by 0.3, the cast reaches 0.8 sideways and touches "beside" at 0.7; with room for
        // three, "far" is dropped.
        Assert.Equal(["around", "near", "beside"], Cast(0.3f, 3).Select(hit => hit.Item));
    }
}

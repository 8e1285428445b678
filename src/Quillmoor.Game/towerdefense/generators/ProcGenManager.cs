namespace Quillmoor.Game.TD;

/// <summary>Runs a generator on the empty map that it is a part of.</summary>
public sealed class ProcGenManager : Component
{
    public ProcGenBase? testProcGen;

    public ProcGenBase? ProcGen { get; private set; }

    public TowerDefenseMap Map => Owner.Require<TowerDefenseMap>();

    public GridCell Size => ProcGen?.size ?? default;

    /// <summary>The path grid reaches one row past the top and the bottom, where the paths begin and end.</summary>
    public static ProcGenManager Template(ProcGenBase generator) => TowerDefenseMap
        .Template(generator.size, new GridGraph(new GridCell(0, -1), generator.size.X, generator.size.Y + 2))
        .Owner.Add(new ProcGenManager { testProcGen = generator });

    public void Init(int seed) => GenerateMap(ProcGen ?? throw new InvalidOperationException("No generator is set."), seed);

    public void GenerateMap(ProcGenBase procGen, int seed)
    {
        ProcGen = procGen.Copy();
        ProcGen.GenerateMap(Map.platformTilemap, Map.pathTilemap, seed);
        while (ProcGen is ProcGen_Branching { isDone: false })
        {
            ProcGen.MapIteration();
        }
    }

    protected override void OnCreate() => ProcGen = testProcGen;
}

namespace Quillmoor.Contracts;

/// <summary>Whether a currency was earned or spent.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

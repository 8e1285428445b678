namespace Quillmoor.Engine;

/// <summary>One particle at one moment. Its position is measured from the emitter with y up; its rotation is in degrees.</summary>
public readonly record struct Particle(Vector2 Position, Vector2 Size, float Rotation, Color Color);

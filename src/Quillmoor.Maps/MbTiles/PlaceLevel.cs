namespace Quillmoor.Maps;

/// <summary>The part of an address that a place of the place layer can name.</summary>
internal enum PlaceLevel
{
    Country,
    State,
    Town,
    Quarter,
}

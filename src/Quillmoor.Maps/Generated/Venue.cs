/*
 * Lists the sorts of places the generated world can hold, each with map types and the name
 * patterns that go with them, whose slots are those Names.Fill knows. Venues with Grounds take a
 * block of that land use, and a null there means that they claim none. For goes the other way,
 * from an open space to the first venue in All with those grounds, or null if there is none. The
 * named venues must be declared above All and Everyday, which read them while the class is being
 * initialised.
 */
namespace Quillmoor.Maps;

/// <summary>A sort of point of interest: the map types and name patterns it comes in, and the grounds it takes a whole block for.</summary>
internal sealed record Venue(LandUse? Grounds, params (string Type, string Pattern)[] Kinds)
{
    /// <summary>
    /// Shares its grounds with the museum but comes earlier in All, so For answers Institution with
    /// School.
    /// </summary>
    public static readonly Venue School = new(LandUse.Institution, ("School", "{place} School"), ("College", "{family} College"));
    /// <summary>
    /// The three patterns have one type, so the draw changes the name but not the sort of place. It
    /// must stay first in Everyday, because the island's plan skips that entry by position.
    /// </summary>
    public static readonly Venue Park =
        new(LandUse.Park, ("Park", "{plant} Park"), ("Park", "{family} Gardens"), ("Park", "{place} Green"));
    public static readonly Venue Monument = new(LandUse.Square, ("Monument", "{family} Column"), ("Memorial", "{family} Fountain"));
    public static readonly Venue Forest = new(LandUse.Wood, ("Forest", "{beast} Wood"), ("Forest", "{plant} Copse"));
    public static readonly Venue Cafe =
        new(null, ("Cafe", "The {quality} Kettle"), ("Cafe", "{plant} Tea Rooms"), ("Cafe", "Cafe {family}"));
    /// <summary>
    /// Its grounds are a pond, yet For returns it for a lake too, through a case of its own, as no
    /// venue lists Lake.
    /// </summary>
    public static readonly Venue Dock = new(LandUse.Pond, ("Dock", "{beast} Landing"), ("Marina", "{family}'s Boathouse"));

    private static readonly Venue Golf = new(LandUse.Golf, ("Golf Course", "{place} Links"));
    /// <summary>
    /// One venue may span several map types: here a pie shop is typed as fast food.
    /// </summary>
    private static readonly Venue Restaurant =
        new(null, ("Restaurant", "The {quality} Spoon"), ("Restaurant", "{family}'s Kitchen"), ("Fast Food", "{family}'s Pie Shop"));

    /// <summary>
    /// Each kind has its own type, which matters where the name does not tell the trade, as in
    /// "{family} &amp; Daughters".
    /// </summary>
    private static readonly Venue Shop = new(
        null,
        ("Bakery", "{family}'s Bakery"),
        ("Greengrocer", "{family} & Daughters"),
        ("Florist", "The {plant} Basket"),
        ("Convenience", "{place} Cheesemonger"),
        ("Tailor", "The {quality} Thimble"));

    /// <summary>One venue for each category, in the categories' order.</summary>
    public static readonly Venue[] All =
    [
        new(null, ("Gallery", "{family} Gallery"), ("Arts Centre", "{place} Arts Centre")),
        new(null, ("Attraction", "The {quality} Carousel"), ("Aquarium", "{place} Aquarium")),
        new(null, ("Bank", "{family} & {family} Bank"), ("Bank", "{place} Savings Bank")),
        new(null, ("Pub", "The {quality} {beast}"), ("Pub", "The {beast} and {plant}")),
        Dock,
        new(null, ("Bus Station", "{place} Coach Station")),
        Cafe,
        new(LandUse.Cemetery, ("Cemetery", "{plant} Rest Cemetery")),
        new(null, ("Cinema", "The {quality} Picture House"), ("Theatre", "{family} Playhouse")),
        School,
        new(null, ("Courthouse", "{place} Courthouse")),
        new(null, ("Embassy", "Embassy of {country}")),
        new(null, ("Fire Station", "{place} Fire Station"), ("Police", "{place} Police Station")),
        Forest,
        new(null, ("Fuel", "{family}'s Filling Station")),
        Golf,
        new(null, ("Hospital", "{place} Infirmary"), ("Doctors", "Doctor {family}'s Surgery")),
        new(null, ("Library", "{family} Library")),
        new(null, ("Hotel", "The {plant} Hotel"), ("Bed and Breakfast", "{beast} Lodge")),
        Monument,
        new(LandUse.Institution, ("Museum", "{family} Museum"), ("Museum", "{place} Museum of Curiosities")),
        Park,
        new(LandUse.Church, ("Place Of Worship", "{plant} Chapel"), ("Place Of Worship", "{place} Abbey")),
        new(null, ("Post Office", "{place} Post Office")),
        new(null, ("Prison", "{place} Gaol")),
        Restaurant,
        Shop,
        new(LandUse.Sports, ("Stadium", "{family} Stadium"), ("Pitch", "{place} Playing Field")),
    ];

    /// <summary>What every district has, whichever categories fall to it.</summary>
    public static readonly Venue[] Everyday = [Park, Cafe, Restaurant, Shop];

    /// <summary>The venue that a large open space is.</summary>
    public static Venue? For(LandUse openSpace) => openSpace == LandUse.Lake ? Dock : Array.Find(All, venue => venue.Grounds == openSpace);
}

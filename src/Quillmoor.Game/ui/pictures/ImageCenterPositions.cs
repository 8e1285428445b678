/*
 * Holds the position of the subject in mouse, trap and cheese pictures, keyed by type number, and
 * turns it into the shift that centres the subject. GetImageCenterPosition picks the table by the
 * archetype's class, and Shift subtracts the position from the picture's middle. Custom pictures
 * skip that sum, because their table, keyed by event type, holds a ready offset and a scale.
 * Static initialisers fill the tables, and the methods only read them.
 */
namespace Quillmoor.Game;

/// <summary>Where the subject lies in each item's picture, so that a close-up can centre it.</summary>
public static class ImageCenterPositions
{
    /// <summary>The middle of an item picture, from its left and top edges.</summary>
    public const float IMAGE_X_OFFSET = 350;
    /// <summary>
    /// Counted downwards, like the Y values in the tables. Together with the X offset it implies a
    /// picture of 700 by 1050.
    /// </summary>
    public const float IMAGE_Y_OFFSET = 525;

    /// <summary>
    /// Each entry is type, X from the left, Y from the top. The second argument of Range is a
    /// count, so the generated entries cover types 401 to 410 and 501 to 509.
    /// </summary>
    private static readonly Dictionary<int, Vector2> miceCenterPositions = Table(
    [
        (1, 175, 570), (2, 220, 450), (3, 175, 535), (4, 175, 570), (5, 175, 570), (6, 300, 410), (7, 500, 400), (8, 250, 540),
        (9, 300, 310),
        (103, 510, 375), (104, 190, 370), (105, 185, 400), (106, 245, 420), (107, 450, 400), (108, 300, 450), (109, 400, 325),
        (110, 305, 405), (111, 325, 220), (112, 330, 550),
        (201, 415, 455), (202, 325, 735), (203, 400, 495), (204, 425, 345), (205, 220, 435), (206, 310, 400), (207, 430, 395),
        (208, 320, 520), (209, 310, 440), (210, 403, 715), (211, 380, 240), (212, 400, 415), (213, 345, 205), (214, 290, 350),
        (301, 270, 350), (302, 555, 375), (303, 340, 355), (304, 480, 410), (305, 500, 495), (306, 285, 440), (307, 445, 650),
        (308, 350, 280),
        .. Enumerable.Range(401, 10).Concat(Enumerable.Range(501, 9)).Select(type => (type, 0, 0)),
        (2101, 425, 330), (2102, 345, 435), (2103, 315, 510), (2104, 325, 240), (2105, 280, 480), (2106, 235, 510),
        (2107, 290, 480), (2108, 320, 320), (2109, 260, 440), (2110, 480, 400), (2111, 395, 340), (2112, 315, 270),
        (2113, 395, 475), (2114, 365, 455), (2115, 255, 435), (2116, 375, 400), (2117, 355, 430), (2118, 315, 410),
    ]);

    private static readonly Dictionary<int, Vector2> trapCenterPositions = Table(
    [
        (0, 200, 475), (1, 410, 650), (2, 210, 325), (3, 150, 530), (4, 450, 600), (5, 315, 590), (6, 330, 450), (7, 255, 540),
        (8, 450, 575), (16, 450, 575), (22, 215, 450),
    ]);

    private static readonly Dictionary<int, Vector2> cheeseCenterPositions = Table(
    [
        (1, 325, 500), (2, 440, 450), (3, 530, 450), (4, 255, 565), (5, 285, 510), (6, 365, 510), (7, 325, 675), (8, 445, 475),
        (9, 500, 425), (10, 250, 500), (11, 365, 445), (12, 470, 500), (13, 250, 470), (14, 420, 410), (15, 175, 500),
        (16, 390, 375), (100, 285, 550),
    ]);

    /// <summary>
    /// These offsets are used as they stand, with y up, and do not go through Shift.
    /// </summary>
    private static readonly Dictionary<string, (Vector2 Offset, float Scale)> customImages = new()
    {
        ["activateTrap"] = (new(0, 0), 0.3f),
        ["mouseCaught"] = (new(5, -10), 0.4f),
        ["quest20000"] = (new(10, -10), 0.35f),
        ["quest20001"] = (new(10, -10), 0.35f),
        ["quest20002"] = (new(10, -10), 0.35f),
        ["sendSquire"] = (new(5, 0), 0.35f),
        ["soundTheHorn"] = (new(5, 0), 0.25f),
        ["squireReward"] = (new(10, 0), 0.325f),
    };

    /// <summary>The shift, y up, that brings the subject to where the picture's middle was.</summary>
    public static Vector2 GetImageCenterPosition(Archetype? archetype) => archetype switch
    {
        MouseArchetype => GetMouseImagePosition(archetype.type),
        TrapArchetype => GetTrapImagePosition(archetype.type),
        CheeseArchetype => GetCheeseImagePosition(archetype.type),
        CustomArchetype custom => GetCustomImagePosition(custom.eventType),
        _ => Vector2.Zero,
    };

    public static Vector2 GetMouseImagePosition(int type) => Shift(miceCenterPositions, type);

    public static Vector2 GetTrapImagePosition(int type) => Shift(trapCenterPositions, type);

    public static Vector2 GetCheeseImagePosition(int type) => Shift(cheeseCenterPositions, type);

    /// <summary>
    /// An unlisted event type gives the default tuple, whose offset is zero.
    /// </summary>
    public static Vector2 GetCustomImagePosition(string eventType) => customImages.GetValueOrDefault(eventType).Offset;

    /// <summary>
    /// Uses TryGetValue because the default tuple would give a scale of 0; an unlisted picture
    /// keeps its full size instead.
    /// </summary>
    public static float GetCustomImageScale(CustomArchetype archetype) =>
        customImages.TryGetValue(archetype.eventType, out var image) ? image.Scale : 1;

    /// <summary>
    /// Y is subtracted the other way round because the tables count down and the shift counts up.
    /// Mouse 1 lies at (175, 570), so it gets (350 - 175, 570 - 525) = (175, 45): right by 175 and
    /// up by 45. A type with no entry is not shifted.
    /// </summary>
    private static Vector2 Shift(Dictionary<int, Vector2> centers, int type) =>
        centers.TryGetValue(type, out var center) ? new Vector2(IMAGE_X_OFFSET - center.X, center.Y - IMAGE_Y_OFFSET) : Vector2.Zero;

    /// <summary>
    /// ToDictionary throws on a repeated type. As this runs in a static initialiser, one duplicate
    /// would make the whole class unusable.
    /// </summary>
    private static Dictionary<int, Vector2> Table(IEnumerable<(int Type, int X, int Y)> centers) =>
        centers.ToDictionary(center => center.Type, center => new Vector2(center.X, center.Y));
}

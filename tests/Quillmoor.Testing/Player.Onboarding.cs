/*
 * Plays the tutorials from a table that pairs each step with the action that leads the game to
 * save it. PlayTutorialsUntil walks the table, skips what the service already has and waits for
 * each save before going on, while PlayLesson plays a single entry without that wait. The actions
 * tap controls, read dialogues and name the pictures taken on the way. As a lesson may start after
 * a relaunch as well as after the lesson before, several first close a screen only if it is open.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Testing;

// A new player's first half hour, by pointer alone.
public sealed partial class Player
{
    /// <summary>The steps that <see cref="PlayTutorialsUntil"/> can play, in order.</summary>
    public IReadOnlyList<TutorialStep> Lessons => [.. AllLessons().Select(lesson => lesson.Step)];

    /// <summary>Whether the service has this step, or a later one of its line.</summary>
    public bool HasSaved(TutorialStep step) => Account.TutorialStep(step.Key) >= step.Step;

    /// <summary>From the first launch of a fresh installation to the main scene.</summary>
    public Player SignUp() => PassAgeGate().Tap("Accept").Tap("Play as Guest").WaitUntilLoaded();

    /// <summary>Clicks through the five pictures of the story.</summary>
    public Player WatchStory()
    {
        for (int picture = 1; picture <= 5; picture++)
        {
            // Waiting for the button before the snapshot keeps the picture from being taken too
            // early.
            Click("NextPanel").Click("NextPanel").WaitUntil(() => CanTap("Continue"));
            Snapshot($"01-story-{picture}").Click("Continue");
        }

        return this;
    }

    /// <summary>Plays on from wherever the account stands, as after a launch, until a step is saved.</summary>
    public Player PlayTutorialsUntil(TutorialStep goal)
    {
        foreach (var (step, play) in AllLessons())
        {
            // A later step of the same line also counts as saved, so a lesson that the account has
            // overtaken is skipped.
            if (!HasSaved(step))
            {
                play();
                // Each check first closes an error popup if one is showing, so a reported error
                // does not end the wait.
                WaitUntil(() => DismissError().HasSaved(step), what: $"{step} to be saved");
            }

            // This stands outside the condition above so that a goal saved earlier also ends the
            // loop; otherwise later lessons would be played too.
            if (step == goal)
                break;
        }

        return Settle();
    }

    /// <summary>Plays one lesson, which must be the next, and does not wait for its save.</summary>
    public Player PlayLesson(TutorialStep step)
    {
        AllLessons().First(lesson => lesson.Step == step).Play();
        return Settle();
    }

    private IEnumerable<(TutorialStep Step, Action Play)> AllLessons() => EarlyLessons().Concat(LaterLessons());

    /// <summary>In the order of play. Each begins either where the one before ended or on the first screen after a launch.</summary>
    private (TutorialStep Step, Action Play)[] EarlyLessons() =>
    [
        (FirstTutorialIndex.Introduction, () => WatchStory().Listen("01-greeting").Tap("Show me!").Listen("01-welcome")),
        (FirstTutorialIndex.DeployTrapIntro, () => Listen("02-first-slot")),
        (FirstTutorialIndex.DeployTrap, SetFirstTrap),
        (FirstTutorialIndex.HuntersHorn, () => CloseIfOpen<TrapScreen>().Listen("04-horn").Click("Horn")),
        (FirstTutorialIndex.HuntersHornPopup, () => Listen("05-first-catch")),
        (FirstTutorialIndex.ShopInfoIntro, () => CloseIfOpen<FullScreenPopup>().Snapshot("06-to-shop").Tap("Shop").Listen("06-shop")),
        (FirstTutorialIndex.ShopInfoFinish, BuyFirstCheese),
        (FirstTutorialIndex.UpdatedDeployedTrap, TopUpFirstTrap),
        (FirstTutorialIndex.UpdatedDeployedTrapComplete, () => CloseIfOpen<TrapScreen>().Listen("09-while-away")),
        (FirstTutorialIndex.HornTokensInfo, () => Listen("10-horn-tokens")),
        (FirstTutorialIndex.POILegend, ShowSchools),
        (SquireInfoStageIndex.DeploySquire, DragSquireToSchool),
        (SquireInfoStageIndex.DeploySquireFinished, SendFirstSquire),
    ];

    private Player DismissError() => Has<ErrorMessagePopup>() ? Tap("ErrorMessagePopup/OK") : this;

    /// <summary>
    /// Looks only once and does not wait, so a popup that has yet to appear stays open. Find takes
    /// the last active one, and its Close is tapped as an object, so that another popup's Close
    /// cannot be meant.
    /// </summary>
    private Player CloseIfOpen<T>() where T : FullScreenPopup => Has<T>() ? Tap(Find<T>().Owner.Find("Close")!) : this;

    private void SetFirstTrap()
    {
        Snapshot("03-slot").Tap("TrapSlot0").Listen("03-choose-trap");
        ChooseTrap("03").Listen("03-choose-cheese");
        OpenCheeseAmount("03").Tap("CheeseSetupPopup/Use").Listen("03-trap-screen");
        Snapshot("03-deploy").Tap("Actions/Deploy").Snapshot("03-way-out");
    }

    private void BuyFirstCheese()
    {
        // The purchase is saved as a step of a line of its own. If the player quit between buying
        // and the end of this lesson, only the dialogue is left to read.
        if (!HasSaved(BoughtStarterCheeseStageIndex.BoughtCheese))
            Tap("Shop").Snapshot("07-shelf").Tap("Cheddar").Snapshot("07-buy").Tap("Buy").Tap("Confirm");
        Listen("07-bought");
    }

    private void TopUpFirstTrap()
    {
        Snapshot("08-to-map").Tap("Map").Snapshot("08-slot").Tap("TrapSlot0").Listen("08-add-cheese");
        // The first trap takes the amount that the popup opens with; here the right end of the
        // slider's track is pressed before Use.
        OpenCheeseAmount("08").Click(Find<CheeseAmountPopup>().cheeseQuanitySlider.Track!.ScreenRect.PointAt(Anchor.Right));
        Tap("CheeseSetupPopup/Use").Snapshot("08-update").Tap("Actions/Update").Listen("08-cheese-added").Snapshot("08-way-out");
    }

    private void ShowSchools()
    {
        // Settling first gives the rewards time to come up, since CloseIfOpen would otherwise pass
        // them by.
        Settle().Snapshot("10-rewards").CloseIfOpen<RewardsFullScreenPopup>().Listen("11-places").Tap("Legend").Listen("11-tick-school");
        Tap("PoiLegendRecord/School or University").Listen("11-close-legend").Tap("CloseLegend").Listen("11-school-on-map");
    }

    private void DragSquireToSchool()
    {
        Listen("squire1-meet").Snapshot("squire1-drag").DropSquireAtSchool();
        Snapshot("squire1-slots").Tap("TrapSlot1");
    }

    /// <summary>
    /// The school is searched for from the tutorial island, so the result does not depend on where
    /// the player stands.
    /// </summary>
    private Player DropSquireAtSchool() => Drag(Locate("Squire0"), OnMap(NearestPlace("School or University", GeoPoint.TutorialIsland)));

    private void SendFirstSquire()
    {
        // After a relaunch the trap screen is gone and only the last dialogue is read.
        // CatchSchoolMouse later sends the squire if fewer than two traps are placed.
        if (Has<TrapScreen>())
        {
            Listen("squire2-pack");
            PackAndSendSquire().Listen("squire2-journey").Snapshot("squire2-way-out").CloseIfOpen<TrapScreen>();
        }

        Listen("squire2-under-way");
    }

    /// <summary>
    /// Reads no dialogue, because CatchSchoolMouse also uses it outside the squire's lesson, where
    /// Listen would wait for one in vain.
    /// </summary>
    private Player PackAndSendSquire()
    {
        ChooseTrap("squire2").OpenCheeseAmount("squire2").Tap("CheeseSetupPopup/Use");
        return Snapshot("squire2-send").Tap("Actions/Send Squire").Tap("ConfirmationPopup/Send");
    }

    private Player ChooseTrap(string lesson) =>
        Snapshot($"{lesson}-traps").Tap("TrapArchetypeSelector/Novice Trap").Snapshot($"{lesson}-trap-chosen").Tap("Confirm");

    /// <summary>
    /// Leaves the amount popup open with nothing confirmed, so that the caller can change the
    /// amount before pressing Use.
    /// </summary>
    private Player OpenCheeseAmount(string lesson)
    {
        Snapshot($"{lesson}-cheese-button").Tap("CheeseButton").Snapshot($"{lesson}-cheeses").Tap("CheeseArchetypeSelector/Cheddar");
        return Tap("CheeseArchetypeSelector/Set").Snapshot($"{lesson}-cheese-amount");
    }
}

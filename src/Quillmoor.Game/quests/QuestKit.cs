namespace Quillmoor.Game;

/// <summary>Pieces and small effects that the quest screens share.</summary>
public static class QuestKit
{
    private const float PulseScale = 1.35f;
    private const float PulseSeconds = 1;

    /// <summary>An item's picture in a framed window.</summary>
    public static SceneObject ItemFrame(out ArchetypeImageElementZoom picture, float size) =>
        Kit.Box(Palette.Sand).Bordered(Palette.Walnut, 4).Sized(size).Named("ItemFrame")
            .Holding(ArchetypeImageElementZoom.Template(size - 8, Kit.Corner - 4).Owner.At(Anchor.Center).As(out picture));

    /// <summary>A green seal with a tick.</summary>
    public static SceneObject Tick(float size) => Kit.Picture("quests/tick").Sized(size).Named("Tick");

    /// <summary>Darkens the whole screen from wherever its parent is, and takes the presses beside an open panel.</summary>
    public static SceneObject Backdrop(out Button button, Action onClick) =>
        Kit.Box(Palette.Dim, 0).Sized(Screen.Rect.Width * 3, Screen.Rect.Height * 3).At(Anchor.Center)
            .With(out button, new Button(onClick)).Hidden().Named("Backdrop");

    /// <summary>The thing that an objective asks for, in full colour.</summary>
    public static void ShowObjective(this ArchetypeImageElement picture, QuestableItem objective) =>
        picture.Init(objective.item.GetArchetype(), ArchetypeImageElement.ForcedShaderState.Shown);

    /// <summary>Swells a count that has just changed, in green.</summary>
    public static void Pulse(this Label count, Color restingColor)
    {
        count.Owner.KillTweens();
        count.Color = Palette.Confirm;
        count.Owner.TweenScale(PulseScale, PulseSeconds).Looped(2, yoyo: true).OnComplete(() => count.Color = restingColor);
    }

    /// <summary>Draws an object at an order of its own, over its surroundings and unclipped; with null, among them again.</summary>
    public static void RaiseTo(this SceneObject item, int? sortingOrder)
    {
        item.Get<Canvas>()?.Remove();
        if (sortingOrder is { } order)
            item.Add(new Canvas { SortingOrder = order });
    }

    public static void SetVertical(this ScrollView list, bool scrolls)
    {
        list.StopMovement();
        list.Axes = scrolls ? Axes.Vertical : Axes.None;
    }

    /// <summary>Empties a container at once, so that what is added next is measured without the old content.</summary>
    public static void RemoveChildren(this SceneObject container, SceneObject? except = null)
    {
        foreach (var child in container.Children.Where(child => child != except).ToList())
            child.DestroyNow();
    }

    /// <summary>Custom rewards are markers for the service, not things that the player gets.</summary>
    public static IEnumerable<RewardableItem> ShownRewards(this Quest quest) =>
        quest.rewards.Where(reward => reward is not CustomRewardable);

    public static RewardsFullScreenPopup? OpenRewardsPopup(List<RewardableItem> rewards)
    {
        var popup = FullScreenPopupManager.sharedInstance.InstantiatePopup<RewardsFullScreenPopup>(true);
        popup?.Init(rewards);
        return popup;
    }
}

namespace Quillmoor.Game;

/// <summary>Keeps a badge at the number of mice that the player has not looked at yet, through every reload of the player's data.</summary>
public sealed class UnseenMiceBadge(Func<IEnumerable<MouseArchetype>> mice, BadgeIcon badge) : Component
{
    private Collection? watched;

    public void Recount() => badge.ShowAmount(mice().Count(IsUnseen));

    protected override void OnCreate()
    {
        NetworkManager.sharedInstance.LoadUserCallback += OnLoadUser;
        OnLoadUser();
    }

    protected override void OnDestroy()
    {
        NetworkManager.sharedInstance.IfAlive()?.LoadUserCallback -= OnLoadUser;
        StopWatching();
    }

    // Every load makes a new collection, whose lists are read from the device afterwards.
    private void OnLoadUser()
    {
        StopWatching();
        watched = User.sharedInstance.collection;
        watched.UpdatedNewAndNotSeen += OnMouseUpdated;
        watched.UpdatedHintAndNotSeen += OnMouseUpdated;
        watched.LoadedLocalData += Recount;
        if (watched.loadedFromLocal)
            Recount();
    }

    private bool IsUnseen(MouseArchetype mouse) =>
        watched is not null && (watched.IsNewAndNotSeen(mouse.type) || watched.IsHintAndNotSeen(mouse.type));

    private void OnMouseUpdated(int updatedMouseIndex) => Recount();

    private void StopWatching()
    {
        if (watched is null)
            return;

        watched.UpdatedNewAndNotSeen -= OnMouseUpdated;
        watched.UpdatedHintAndNotSeen -= OnMouseUpdated;
        watched.LoadedLocalData -= Recount;
    }
}

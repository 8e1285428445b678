namespace Quillmoor.Game;

/// <summary>A horizontal pager with one dot per page.</summary>
public abstract class DottedPager : Component
{
    /// <summary>The strip that holds the pages.</summary>
    public SceneObject briefContent = null!;

    protected readonly List<NavIcon> navIcons = [];
    protected SceneObject navContainer = null!;
    protected Tween? tweener;

    /// <summary>The current page; −1 when there are none.</summary>
    public int currentNavIconIndex { get; private set; }

    /// <summary>Call this after filling the strip.</summary>
    public virtual void SetupNavIcons(int numNavIcons)
    {
        ClearNavIcons();
        for (int i = 0; i < numNavIcons; i++)
            navIcons.Add(CreateNavIcon());
        navIcons.FirstOrDefault()?.Highlight();
        currentNavIconIndex = numNavIcons > 0 ? 0 : -1;
    }

    public void ClearNavIcons()
    {
        navIcons.Clear();
        navContainer.DestroyChildren();
    }

    public void RefreshNavIcons(int page)
    {
        if (page == currentNavIconIndex || page < 0 || page >= navIcons.Count)
            return;
        navIcons[currentNavIconIndex].Unhighlight();
        navIcons[page].Highlight();
        currentNavIconIndex = page;
    }

    protected virtual NavIcon CreateNavIcon() => navContainer.Instantiate(NavIcon.Template());
}

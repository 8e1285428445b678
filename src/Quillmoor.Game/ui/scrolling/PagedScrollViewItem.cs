namespace Quillmoor.Game;

/// <summary>A page of a <see cref="PagedScrollView_Vertical"/>, which knows when it is the one in focus.</summary>
public abstract class PagedScrollViewItem : Component
{
    public abstract void SetAsFocused();

    public abstract void SetAsUnfocused();
}

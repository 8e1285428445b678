namespace Quillmoor.Engine;

/// <summary>Lets a <see cref="TilePicker"/> select the tile object that it is on.</summary>
public abstract class Selectable : Component
{
    public bool IsSelected { get; private set; }

    public virtual void OnSelect() => IsSelected = true;

    public virtual void OnDeselect() => IsSelected = false;
}

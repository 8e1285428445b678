namespace Quillmoor.Contracts;

/// <summary>Shows the platform's own dialogs, such as the store's purchase sheet, on top of the game.</summary>
public interface IPlatformDialogs
{
    void Show(PlatformDialog dialog);
}

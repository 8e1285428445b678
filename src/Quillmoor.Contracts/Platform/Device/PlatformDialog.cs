namespace Quillmoor.Contracts;

/// <summary>A modal dialog that closes when one of its choices is taken. The first choice is the main one.</summary>
public sealed record PlatformDialog(string Title, string Message, params IReadOnlyList<PlatformDialog.Choice> Choices)
{
    public IReadOnlyList<CheckedRow> Checklist { get; init; } = [];

    public sealed record Choice(string Caption, Action? OnChosen = null);

    public sealed record CheckedRow(string Title, string Detail, bool IsChecked);
}

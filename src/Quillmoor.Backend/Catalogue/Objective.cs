namespace Quillmoor.Backend;

/// <summary>One thing that a quest asks for.</summary>
internal abstract record Objective(int Required)
{
    /// <summary>Counts what is caught or earned while the quest is active.</summary>
    public sealed record Gain(ItemKind Kind, int Id, int Required) : Objective(Required);

    /// <summary>Follows what the player has. Components are used up by the claim.</summary>
    public sealed record Hold(ItemKind Kind, int Id, int Required) : Objective(Required);

    /// <summary>Counts what the player does while the quest is active.</summary>
    public sealed record Do(Deed Deed, int Required) : Objective(Required);

    /// <summary>Counts the claims of another quest while this one is active.</summary>
    public sealed record Claim(int QuestId, int Required) : Objective(Required);

    public static Objective Read(CatalogueEntry entry)
    {
        var required = entry.Int("requiredQuantity", min: 1);
        switch (entry.Text("itemType"))
        {
            case "custom":
                return Enum.TryParse(entry.Text("itemId"), ignoreCase: true, out Deed deed) && Enum.IsDefined(deed)
                    ? new Do(deed, required)
                    : throw entry.Fault($"the service does not count \"{entry.Text("itemId")}\"");
            case "portal":
                return new Do(Deed.WinPortal, required);
            case "quest":
                return new Claim(entry.QuestReference(entry.Tree.GetAsText("itemId")), required);
            case "totalExp":
                return new Hold(ItemKind.Xp, 0, required);
        }

        var (kind, id) = entry.Thing();
        return kind is ItemKind.Mouse or ItemKind.Coins or ItemKind.Gems or ItemKind.Xp
            ? new Gain(kind, id, required)
            : new Hold(kind, id, required);
    }
}

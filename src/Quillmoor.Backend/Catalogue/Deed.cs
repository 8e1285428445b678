namespace Quillmoor.Backend;

/// <summary>What a "custom" objective can count. The catalogue writes the names in camel case.</summary>
internal enum Deed
{
    MouseCaught,
    ActivateTrap,
    SoundTheHorn,
    DeployTrap,
    AddCheese,
    BuyCheese,
    BuyTrap,
    SendSquire,
    SaveRoster,
    PlayPortal,
    WinPortal,
    Craft,
}

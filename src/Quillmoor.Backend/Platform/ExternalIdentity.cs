namespace Quillmoor.Backend;

/// <summary>An account with an outside sign-in provider. Its id begins with the provider's prefix, "GY" or "FB".</summary>
public sealed record ExternalIdentity(string Id, string DisplayName);

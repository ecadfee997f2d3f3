namespace Adrelix;

public enum ConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}

/// <summary>What the SDK has found out about the user once it is up.</summary>
public sealed record MediationConfiguration(ConsentGeography Geography);

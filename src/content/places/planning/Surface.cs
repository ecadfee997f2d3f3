namespace Brakka.Content;

/// <summary>What a coat of the ground is underfoot.</summary>
internal enum Surface
{
    Land,
    Water,

    /// <summary>Foam or the crest of a dune, which leaves what lies under it as it was.</summary>
    Film,
}

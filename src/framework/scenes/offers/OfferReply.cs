namespace Kwen;

/// <summary>What an offer has done with a change of scene.</summary>
public enum OfferReply : byte
{
    /// <summary>Nothing; the next offer is asked.</summary>
    Skipped,

    /// <summary>Made its own scene the target; the real target follows when the offer completes.</summary>
    ShownNoAds,

    /// <summary>Shows a full-screen ad; the change goes on when that has closed.</summary>
    ShowWithAds,
}

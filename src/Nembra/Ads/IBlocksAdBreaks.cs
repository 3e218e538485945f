namespace Nembra.Ads;

/// <summary>
/// Marks a window that no unrequested ad may interrupt: the shop, offers, tutorials, gifts, rating and support.
/// </summary>
public interface IBlocksAdBreaks;

using Nembra.Ads;
using Nembra.Ui;

namespace Game.Shared.Tutorials;

/// <summary>The base of every tutorial window. While one is open, other features know that a tutorial is on screen.</summary>
public abstract class TutorialView : Window, IBlocksAdBreaks;

namespace TunnelCrew.Game;

/// <summary>A plain screen for the end of a level, with nothing to it but its look.</summary>
public sealed class LevelCompletedPanel : BasePanel;

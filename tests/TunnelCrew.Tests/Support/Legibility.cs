namespace TunnelCrew.Tests;

/// <summary>What every screen owes the player.</summary>
static class Legibility
{
    /// <summary>Each text that shows is whole, on screen and large enough.</summary>
    public static void Check(Component panel)
    {
        var labels = panel.Entity.FindAllInChildren<UiLabel>().FindAll(label => label.Rect.IsVisible && label.Text.Length > 0);
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            Assert.False(label.Overflows || label.LacksGlyph, $"\"{label.Text}\" does not fit or cannot be spelt.");
            Assert.True(Screen.SafeArea.Contains(label.Rect.ScreenBounds), $"\"{label.Text}\" leaves the screen.");
            var size = label.FittedFontSize * label.Rect.ScreenBounds.Height / label.Rect.Height;
            Assert.True(size >= UiTexts.SmallestFont - 0.01f, $"\"{label.Text}\" is only {size} high.");
        }
    }
}

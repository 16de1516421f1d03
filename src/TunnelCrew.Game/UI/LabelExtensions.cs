using System.Globalization;

namespace TunnelCrew.Game;

/// <summary>How amounts and prices are written everywhere in the interface.</summary>
static class LabelExtensions
{
    public static void ShowNumber(this UiLabel label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    public static void ShowPrice(this UiLabel label, int price, bool isAffordable)
    {
        label.ShowNumber(price);
        label.Color = isAffordable ? Color.White : Color.Red;
    }
}

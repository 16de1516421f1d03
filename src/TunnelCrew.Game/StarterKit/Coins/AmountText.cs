/*
 * Divides amounts above 999 and below 1e9 down to K or M; others, negatives included, take the
 * caller's plain pattern.
 */
using System.Globalization;

namespace TunnelCrew.Game;

/// <summary>Writes large amounts short, as 1.50K or 2.50M.</summary>
static class AmountText
{
    public static string Of(float amount, int decimalsWithSuffix, string plainPattern) => amount switch
    {
        > 999 and < 1e6f => Shortened(amount / 1e3f, decimalsWithSuffix) + "K",
        >= 1e6f and < 1e9f => Shortened(amount / 1e6f, decimalsWithSuffix) + "M",
        _ => amount.ToString(plainPattern, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Ties go to the even digit: 1125 becomes 1.125 and, with two decimals, 1.12.
    /// </summary>
    static string Shortened(float quotient, int decimals) =>
        Math.Round((decimal)quotient, decimals, MidpointRounding.ToEven).ToString($"F{decimals}", CultureInfo.InvariantCulture);
}

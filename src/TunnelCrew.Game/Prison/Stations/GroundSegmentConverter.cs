/*
 * Presses a batch of coins into tokens. The batch size is saved, and must be set before
 * StartCraftSequence, which multiplies it into the duration. ClaimCraftObject pays out that number
 * and then zeroes it.
 */
namespace TunnelCrew.Game;

/// <summary>The coin press, which turns coins into tokens.</summary>
public sealed class GroundSegmentConverter : GroundSegmentCrafterBase
{
    /// <summary>The tokens in the batch that is being pressed or waits to be claimed.</summary>
    public int CraftableTokenCount => Math.Max(SaveService.GetData(TokenCountKey, 0), 0);

    string TokenCountKey => GroundSegmentData.SaveKeyPrefix + ".CraftableTokenCount";

    public override void Initialize()
    {
        // Made before the base call, which may unlock a saved station at once and so need the
        // keeper.
        CreateKeeper(CharacterMovement.YawAlongX);
        base.Initialize();
    }

    public override void UnlockGroundSegment()
    {
        base.UnlockGroundSegment();
        TakeOnKeeper();
        ActivateGroundSegment();
    }

    public void SetCraftableTokenCount(int count) => SaveService.SetData(TokenCountKey, count);

    /// <summary>
    /// The product is a long, capped to an int: at 60 a token, 100,000,000 tokens give
    /// 6,000,000,000, which becomes 2,147,483,647.
    /// </summary>
    public override void StartCraftSequence(IReadOnlyList<CurrencyBundle> price) => SegmentTimeHandler!.StartProgression(
        int.CreateSaturating((long)SettingsConfiguration.GameSettings.ConvertTimeEachToken * CraftableTokenCount), itemID: "", price);

    public override void ClaimCraftObject()
    {
        if (!IsCrafting)
            return;
        base.ClaimCraftObject();
        CurrencyService.Current[CurrencyType.Token].AddCurrency(CraftableTokenCount);
        SetCraftableTokenCount(0);
        GroundSegmentData.OnProduceProduct?.Invoke();
    }
}

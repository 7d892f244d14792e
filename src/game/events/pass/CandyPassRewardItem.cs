/*
 * Wraps the nodes of one reward cell behind properties. The row's view model fills in picture,
 * amount and state, and the first-use guide copies the texts, picture and position for its
 * overlay.
 */
namespace Q.Framework.MatchGame;

/// <summary>One reward cell of a pass row: the item, and whether it is locked, claimable or claimed.</summary>
public sealed class CandyPassRewardItem : Component
{
    public required Label mainText;
    public required Button mainButton;
    public required Image mainImage;
    public required Node lockObj;
    public required Node receiveObj;
    public required Node activityObj;
    public required Label rewardBtnText;
    public required Node rewardTrans;

    private CandyPassService.EarnType rewardState;

    public string MainTextStr
    {
        get => mainText.Text;
        set => mainText.Text = value;
    }

    public string RewardBtnTextStr
    {
        get => rewardBtnText.Text;
        set => rewardBtnText.Text = value;
    }

    /// <summary>
    /// A direct switch for the claimable look that leaves RewardState as it is; the guide uses it
    /// to hide the look under its copy.
    /// </summary>
    public bool ActivityGoVisible
    {
        get => activityObj.Active;
        set => activityObj.Active = value;
    }

    public CandyPassService.EarnType RewardState
    {
        get => rewardState;
        set
        {
            // The nodes are set even when the value is unchanged, so assigning Active again brings
            // back a claimable look hidden through ActivityGoVisible. At most one of the three
            // shows at a time.
            rewardState = value;
            receiveObj.Active = value == CandyPassService.EarnType.Received;
            lockObj.Active = value == CandyPassService.EarnType.Unavailable;
            activityObj.Active = value == CandyPassService.EarnType.Active;
        }
    }

    public Vector2 RewardPosition
    {
        get => rewardTrans.WorldPosition;
        set => rewardTrans.WorldPosition = value;
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public Button OnMainButtonClick => mainButton;

    public Label MainText => mainText;

    public Image MainImage => mainImage;

    protected override bool Ticks => false;
}

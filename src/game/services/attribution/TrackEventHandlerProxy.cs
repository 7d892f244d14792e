namespace Q.Framework.SDK;

/// <summary>Decides, sends and counts one attribution token.</summary>
public sealed class TrackEventHandlerProxy(SDKService sdkService, PlayerManager playerManager)
{
    /// <summary>Gives whether the row's rule let it through.</summary>
    public bool TrackEvent(TrackEventData? row)
    {
        if (row is null || !TrackEventDecider.ShouldTrackEvent(row, playerManager))
        {
            return false;
        }

        sdkService.SendAdjustEvent(row.EventToken);
        TrackEventUtil.RecordTrackEvent(row.EventToken, playerManager);
        return true;
    }
}

namespace Q.Framework.MatchGame;

// The records the competition exchanges with the game server; their field names are the keys of the JSON.
public sealed partial class StarRankService
{
    /// <summary>The player's total now, and when it was sent in milliseconds of local time.</summary>
    public sealed class StarRankSaveData
    {
        public int starNum;
        public long timer;
    }

    public sealed class StarRankHttpData
    {
        public int code;
        public StarRankHttpInfo? data;
    }

    public sealed class StarRankHttpInfo
    {
        public string? listId;
        public List<StarRankItemHttpInfo>? userArray;
    }

    public sealed class StarRankItemHttpInfo
    {
        public string? md5UserId;
        public string? nickname;
        public string? avatarUrl;
        public int starNum;
        public long timer;
    }
}

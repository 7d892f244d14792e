namespace Q.Framework.MatchGame;

/// <summary>Where one kind of saved record lives in the player's data.</summary>
public delegate ref TRecord RecordField<TRecord>(PlayerData data);

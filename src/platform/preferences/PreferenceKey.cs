namespace Tallowmere.Platform;

/// <summary>Where a value lives: a key of one store.</summary>
internal readonly record struct PreferenceKey(string Store, string Key)
{
    public const string PlainStore = "";

    public bool IsEncrypted => Store != PlainStore;

    public override string ToString() => $"{Store}/{Key}";
}

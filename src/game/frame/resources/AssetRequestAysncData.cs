namespace EliminateModule;

/// <summary>The result of an asynchronous request.</summary>
public sealed record AssetRequestAysncData(AssetRequest assetRequest);

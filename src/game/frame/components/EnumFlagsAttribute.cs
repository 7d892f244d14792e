namespace screen.AutoScreen;

/// <summary>Marks a setting that holds any number of flags. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute;

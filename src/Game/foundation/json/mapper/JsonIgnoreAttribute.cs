namespace Tamber.Data.Json;

/// <summary>Keeps a public property or field out of <see cref="JsonMapper"/>, in both directions.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class JsonIgnoreAttribute : Attribute;

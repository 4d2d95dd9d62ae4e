namespace Emberwing.Foundation;

/// <summary>The battle's pool of coins.</summary>
public sealed class CoinPool : Pool<CoinPool>;

namespace Emberwing.Data;

/// <summary>Arithmetic for balances and counts, which stop at the ends of the integer range instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static int Multiply(int a, int b) => int.CreateSaturating((long)a * b);
}

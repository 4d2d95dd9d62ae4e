namespace Emberwing.Data;

/// <summary>Lenient reads of the parallel JSON arrays in table cells and saves.</summary>
internal static class JsonArrays
{
    /// <summary>The element at an index, or the missing marker beyond the end.</summary>
    public static JToken At(this JArray array, int index) => index < array.Count ? array[index] : new JNone();

    /// <summary>The elements as integers, 0 where one is not; empty when the token is not an array.</summary>
    public static int[] OptInts(this JToken token) => [.. token.OptArray().Select(element => element.OptInt(0))];
}

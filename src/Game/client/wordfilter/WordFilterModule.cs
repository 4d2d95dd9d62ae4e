namespace Emberwing.Shell;

/// <summary>Masks forbidden words in a text, also where a few other characters are slipped between their letters.</summary>
public sealed class WordFilterModule : BaseModule
{
    private const string AssetName = "WordFilter";

    private string[] filterWords = [];

    public void Init(Action done) => done();

    public void Ready() => UResources.LoadAsync<TextAsset>(AssetName, asset => SetWords(asset?.Text ?? ""));

    /// <summary>Returns whether a forbidden word was found.</summary>
    /// <param name="content">The text to search.</param>
    /// <param name="result_str">The text with each character of every match replaced.</param>
    /// <param name="filter_deep">How many other characters may stand between two letters of a word.</param>
    /// <param name="check_only">Answer at the first match and mask nothing.</param>
    /// <param name="bTrim">Trim white space first.</param>
    /// <param name="replace_str">What replaces each masked character.</param>
    public bool Filter(
        string content,
        out string result_str,
        int filter_deep = 1,
        bool check_only = false,
        bool bTrim = false,
        string replace_str = "*"
    )
    {
        result_str = bTrim ? content.Trim() : content;
        var found = false;
        foreach (var listed in filterWords)
        {
            var word = replace_str.Length == 0 ? listed : listed.Replace(replace_str, "");
            var from = 0;
            while (word.Length > 0 && Find(result_str, word, from, filter_deep) is var (start, end))
            {
                if (check_only)
                    return true;
                found = true;
                var mask = string.Concat(Enumerable.Repeat(replace_str, end - start));
                result_str = result_str[..start] + mask + result_str[end..];

                // A mask is never searched again, as it may spell the word itself. Cutting a match out can join
                // its neighbours into a new one, but then the text shrinks, so starting over ends too.
                from = mask.Length == 0 ? 0 : start + mask.Length;
            }
        }
        return found;
    }

    internal void SetWords(string list) =>
        filterWords = list.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static (int Start, int End)? Find(string text, string word, int from, int gap)
    {
        for (var start = from; start < text.Length; start++)
            if (SameLetter(text[start], word[0]) && EndOfMatch(text, word, start, gap) is { } end)
                return (start, end);
        return null;
    }

    private static int? EndOfMatch(string text, string word, int start, int gap)
    {
        var matched = start;
        foreach (var letter in word.AsSpan(1))
        {
            var next = matched + 1;
            while (next < text.Length && next - matched - 1 < gap && !SameLetter(text[next], letter))
                next++;
            if (next == text.Length || !SameLetter(text[next], letter))
                return null;
            matched = next;
        }
        return matched + 1;
    }

    private static bool SameLetter(char a, char b) => char.ToUpperInvariant(a) == char.ToUpperInvariant(b);
}

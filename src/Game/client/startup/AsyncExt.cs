namespace Emberwing.Shell;

/// <summary>Runs steps that finish through a callback, one after the other.</summary>
public static class AsyncExt
{
    /// <summary>Hands each element to <paramref name="block"/> with an action that moves on to the next.</summary>
    public static void ForEachAsync<T>(this IEnumerable<T> list, Action<T, Action> block, Action cb) =>
        new AsyncLoop<T>(list.GetEnumerator()).ForEach(block, cb);

    private sealed class AsyncLoop<T>(IEnumerator<T> ite)
    {
        public void ForEach(Action<T, Action> block, Action cb)
        {
            if (ite.MoveNext())
                block(ite.Current, () => ForEach(block, cb));
            else
                cb();
        }
    }
}

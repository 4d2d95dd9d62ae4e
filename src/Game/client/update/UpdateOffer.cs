namespace Tamber.Update;

/// <summary>
/// What an update check's answer offers, read on the request's own thread: an index of many files would otherwise
/// cost the frame that receives it. <see cref="Wanted"/> and <see cref="Size"/> are worked out there too.
/// </summary>
internal sealed record UpdateOffer(
    string? Failure,
    UpdateType Type = UpdateType.NoUpdate,
    MainPakIndex? Package = null,
    PatchIndex? Patch = null
)
{
    /// <summary>The entries of a patch that the local index lacks, or has older.</summary>
    public Dictionary<string, Patch> Wanted { get; private init; } = [];

    public float Size { get; private init; }

    /// <param name="patchUrl">Where the files lie when the answer does not say.</param>
    /// <param name="local">Not changed while a check runs, so it can be read here.</param>
    public static UpdateOffer Read(byte[] body, string patchUrl, PatchIndex local)
    {
        try
        {
            var reply =
                JObject.Parse(WebRequest.TextOf(body)) ?? throw new JsonException("The reply is not a JSON object");
            if (reply["E"].GetString() is { } refusal)
                return new(refusal);
            var offer = reply["P"].AsObject();
            var type = offer["Type"].OptEnum(UpdateType.NoUpdate);
            return type == UpdateType.MainPak
                ? new(null, type, Package: MainPakIndex.FromJson(offer))
                : Offering(type, PatchIndex.FromJson(offer, patchUrl), local);
        }
        catch (JsonException e)
        {
            return new(e.Message);
        }
    }

    private static UpdateOffer Offering(UpdateType type, PatchIndex patch, PatchIndex local) =>
        new(null, type, Patch: patch)
        {
            Wanted = type == UpdateType.Patch ? PatchIndex.FilterUpdatePatch(local, patch) : [],
            Size = patch.TotalPatchSize,
        };
}

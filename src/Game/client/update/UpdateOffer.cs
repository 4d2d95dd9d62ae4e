namespace Tamber.Update;

/// <summary>
/// What an update check's answer offers, read on the request's own thread: an index of many files would otherwise
/// cost the frame that receives it.
/// </summary>
internal sealed record UpdateOffer(
    string? Failure,
    UpdateType Type = UpdateType.NoUpdate,
    MainPakIndex? Package = null,
    PatchIndex? Patch = null
)
{
    /// <param name="patchUrl">Where the files lie when the answer does not say.</param>
    public static UpdateOffer Read(byte[] body, string patchUrl)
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
                : new(null, type, Patch: PatchIndex.FromJson(offer, patchUrl));
        }
        catch (JsonException e)
        {
            return new(e.Message);
        }
    }
}

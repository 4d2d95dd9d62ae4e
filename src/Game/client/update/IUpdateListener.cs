namespace Tamber.Update;

/// <summary>Hears each step of an update. The steps that only report need no answer.</summary>
public interface IUpdateListener
{
    /// <summary>The game is up to date and its downloaded files are sound.</summary>
    void OnPassUpdate();

    void OnFindMainUpdate(string info);

    void OnFindPatchUpdate(string info, float size);

    void OnPatchDownloadProgress(string patchName, float currentProgress, int currentPatch, int totalPatch) { }

    void OnPatchDownloadFail(string error) { }

    void OnPatchDownloadFinish() { }

    void OnVerifyStart() { }

    void OnVerifyFail() { }

    void OnVerifySuccess() { }

    void OnError(string error);
}

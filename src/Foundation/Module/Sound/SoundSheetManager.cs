/*
 * Fills a sound table from a web app's JSON, or posts the table to it. Both ways build the address
 * with MakeURL and wait in CAnswer, which passes the text on. A download must look like JSON and
 * parse before TryFill replaces the rows, looks up their clips and saves; an upload counts as good
 * when the answer looks like JSON.
 */
namespace Morvi.Module.Sound;

/// <summary>The developers' tool that exchanges a sound table with a spreadsheet's web app.</summary>
public sealed class SoundSheetManager : Component
{
    public string GOOGLE_SHEET_URL = "";
    public string GOOGLE_SCRIPT_APP_URL = "";
    public string sheetName = "";
    public string category1 = "";
    public string category2 = "";
    public required SoundSourceData data;
    public string BGM_PATH_ROOT = SoundTableFile.ClipFolder;
    public string EFFECT_PATH_ROOT = SoundTableFile.ClipFolder;
    public string NARRATION_PATH_ROOT = SoundTableFile.ClipFolder;
    public string UI_PATH_ROOT = SoundTableFile.ClipFolder;

    /// <summary>What stands before the id in a spreadsheet's address.</summary>
    private const string DocumentPrefix = "/spreadsheets/d/";
    private const float TimeoutSeconds = 60;

    /// <summary>
    /// Looks at the first and last characters only, so null, an empty text or a leading space
    /// fails; the real parsing is left to TryFill.
    /// </summary>
    public static bool ValidJson(string? text) => text is ['{', .., '}'];

    public Routine Download() => DownloadSheetData(result => Log.Info($"download result : {result}"));

    public Routine Upload() => UploadSheetData(result => Log.Info($"upload result : {result}"));

    public void FindAudioFile() =>
        data.soundSourceList.ForEach(row => row.clips = GetClipsByName(row.type, row.fileName));

    public Routine DownloadSheetData(Action<bool> onEnded)
    {
        Log.Info($"<color=blue>Downloading..</color> : {sheetName}");
        return StartRoutine(CWebGetRequest(text => onEnded(ValidJson(text) && TryFill(text))));
    }

    public Routine UploadSheetData(Action<bool> onEnded)
    {
        // Sorts the table's own list in place, so the new order stays after the upload.
        data.soundSourceList.Sort(static (a, b) => a.idx.CompareTo(b.idx));
        Log.Info($"<color=blue>Uploading..</color> : {sheetName}");
        return StartRoutine(CWebPostRequest(data, text => onEnded(ValidJson(text))));
    }

    public AudioClip[] GetClipsByName(ESoundType type, string fileName)
    {
        var root = type switch
        {
            ESoundType.Bgm => BGM_PATH_ROOT,
            ESoundType.Narration => NARRATION_PATH_ROOT,
            ESoundType.Effect => EFFECT_PATH_ROOT,
            ESoundType.UI => UI_PATH_ROOT,
            _ => "",
        };
        // "Sounds" and "Sounds/" lead to the same folder, and an empty root stays empty instead of
        // becoming "/".
        var folder = root is "" or [.., '/'] ? root : root + "/";
        return ClipNames.Find(fileName, name => AudioClip.Find($"{folder}{name}.ogg"));
    }

    public string MakeURL()
    {
        // Takes what lies between the prefix and the next slash: ".../spreadsheets/d/abc/edit"
        // gives "abc", and a bare "abc" passes unchanged.
        var sheetId = GOOGLE_SHEET_URL.Split(DocumentPrefix)[^1].Split('/')[0];
        return $"{GOOGLE_SCRIPT_APP_URL}?sheetName={Uri.EscapeDataString(sheetName)}"
            + $"&category1={Uri.EscapeDataString(category1)}&category2={Uri.EscapeDataString(category2)}"
            + $"&sheetId={Uri.EscapeDataString(sheetId)}";
    }

    private bool TryFill(string json)
    {
        // Parsing comes before Clear, so a text that cannot be read leaves the table as it was.
        if (SoundSheet.FromJson(json) is not { } sheet)
        {
            return false;
        }

        data.Clear();
        // Rows that are null, or that ToSoundSource turns into null, are left out.
        foreach (var row in sheet.datas.Select(static sheetRow => sheetRow?.ToSoundSource()).OfType<SoundSource>())
        {
            // Numbers the kept rows 0, 1, 2 in sheet order, with no gaps for those left out.
            row.idx = data.soundSourceList.Count;
            data.Add(row);
        }

        // Clips are looked up by the new rows' names, so this follows the filling and comes before
        // the save.
        FindAudioFile();
        data.Save();
        return true;
    }

    private IEnumerator<Wait> CWebGetRequest(Action<string> onText) =>
        CAnswer(Http.Get(MakeURL(), TimeoutSeconds), onText);

    /// <summary>
    /// Not an iterator itself: the JSON is made and the request created at the call, before the
    /// routine takes its first step.
    /// </summary>
    private IEnumerator<Wait> CWebPostRequest(SoundSourceData table, Action<string> onText)
    {
        var json = table.ToSoundSheet().ToJson();
        Log.Info(json);
        return CAnswer(Http.PostJson(MakeURL(), json, TimeoutSeconds), onText);
    }

    private IEnumerator<Wait> CAnswer(HttpRequest request, Action<string> onText)
    {
        yield return request;
        // With status 0 the error is logged and onText is not called, so the onEnded of the caller
        // does not run either.
        if (request.Status == 0)
        {
            Log.Error(request.Error!);
            yield break;
        }

        Log.Info($"<color=green>Response</color> : {sheetName}\n{request.Text}");

        // An error page can look like an empty sheet, and must not empty the table.
        onText(request.Error == null ? request.Text : "");
    }
}

using System.Text.Json;
using Morvi.Module.Server;

namespace Quorvan.Data.Tables;

/// <summary>
/// Calls the live spreadsheet service on the developers' server, one request at a time. Requests are form posts; a
/// reply is a JSON object whose "error" is null, or holds a "message".
/// </summary>
public sealed class LiveSheets : Component
{
    /// <summary>Takes "spreadSheetID" and answers like a snapshot.</summary>
    public const string ReadPath = "/sheets/read";

    /// <summary>Takes "spreadSheetID", "sheetID", "key" and "cells", a JSON array; answers "isUpdate".</summary>
    public const string WritePath = "/sheets/write";

    private const float TimeoutSeconds = 60;

    private static LiveSheets? _runner;
    private bool _isBusy;

    static LiveSheets() => Statics.OnReset(() => _runner = null);

    /// <summary>A request is on its way. When it ends without an answer, its error has been reported.</summary>
    public static bool IsBusy => _runner?._isBusy == true;

    private static LiveSheets Runner => _runner ??= Scenes.Persistent.AddChild(nameof(LiveSheets)).Add<LiveSheets>();

    public static void Read(string spreadSheetID, Action<Exception> onError, Action<Sheets> onRead) =>
        Runner.Send(ReadPath, new WebForm().Add("spreadSheetID", spreadSheetID), Sheets.From, onError, onRead);

    public static void Write(
        string spreadSheetID,
        string sheetID,
        string key,
        string[] cells,
        Action<Exception> onError,
        Action<WriteResult>? onWritten)
    {
        var form = new WebForm()
            .Add("spreadSheetID", spreadSheetID)
            .Add("sheetID", sheetID)
            .Add("key", key)
            .Add("cells", $"[{string.Join(',', cells.Select(cell => $"\"{JsonEncodedText.Encode(cell)}\""))}]");
        Runner.Send(WritePath, form, ReadWriteResult, onError, onWritten);
    }

    private static WriteResult ReadWriteResult(JsonElement reply) => new(reply.GetProperty("isUpdate").GetBoolean());

    private static T Understand<T>(HttpRequest request, Func<JsonElement, T> read)
    {
        if (request.Error != null)
        {
            throw new IOException(request.Error);
        }

        var reply = JsonElement.Parse(request.Text);
        return reply.TryGetProperty("error", out var error) && error.ValueKind != JsonValueKind.Null
            ? throw new IOException(error.GetProperty("message").GetString())
            : read(reply);
    }

    private void Send<T>(
        string path, WebForm form, Func<JsonElement, T> read, Action<Exception> onError, Action<T>? onReply)
    {
        if (_isBusy)
        {
            Log.Info("A spreadsheet request is already running; this one is dropped.");
            return;
        }

        _isBusy = true;
        StartRoutine(CAwait(Http.Post(ServerSettings.DevServer + path, form, TimeoutSeconds), read, onError, onReply));
    }

    private IEnumerator<Wait> CAwait<T>(
        HttpRequest request, Func<JsonElement, T> read, Action<Exception> onError, Action<T>? onReply)
    {
        yield return request;

        // Before the callbacks, which may ask for the next table.
        _isBusy = false;
        T reply;
        try
        {
            reply = Understand(request, read);
        }
        catch (Exception error)
        {
            onError(error);
            yield break;
        }

        onReply?.Invoke(reply);
    }
}

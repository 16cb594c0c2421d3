/*
 * Fetches each address in turn from a routine begun in Start, and writes the bytes under the
 * paired name through DataFiles. LoadFiles reads the same names back.
 */
namespace Quorrel.Foundation;

/// <summary>A sample that downloads three files into the data folder. No scene carries it.</summary>
public sealed class DownloadFiles : Component
{
    public string[] fileUrls =
        ["http://localhost/file1.txt", "http://localhost/file2.txt", "http://localhost/image.png"];
    public string[] fileNames = ["file1.txt", "file2.txt", "image.png"];

    /// <summary>
    /// Used only in log messages; DataFiles is given bare names.
    /// </summary>
    private string path = "";

    public IEnumerator<Wait> DownloadAndSaveFiles()
    {
        // Pairs by index and stops at the shorter array.
        foreach ((string url, string name) in fileUrls.Zip(fileNames))
        {
            Task<HttpResponse> request = Http.Get(url);
            yield return Wait.For(request);
            if (request.Result.Error is { } error)
            {
                Log.Error(error);
                // One failed download doesn't keep the rest from being tried.
                continue;
            }

            DataFiles.WriteBytes(name, request.Result.Bytes);
            Log.Info($"{name} saved to {path}{name}");
        }
    }

    public void LoadFiles()
    {
        foreach (string name in fileNames)
        {
            if (DataFiles.Exists(name))
                _ = DataFiles.ReadBytes(name);
            else
                Log.Error($"{name} not found in {path}");
        }
    }

    protected override void Start()
    {
        // Set before the routine starts, because its messages use it.
        path = DataFiles.Path + "/";
        StartRoutine(DownloadAndSaveFiles());
    }
}

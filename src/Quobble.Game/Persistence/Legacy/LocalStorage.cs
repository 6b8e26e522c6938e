using Quobble.Game.Persistence.Files;

namespace Quobble.Game.Persistence.Legacy;

/// <summary>A table in a file of one line. An empty line is kept as no file.</summary>
public sealed class LocalStorage(IOstrasaveSerializer serializer, IDisk disk, string savePath) : BaseStorage(serializer)
{
    public string SavePath => savePath;

    protected override string GetSerializedStringFromStorage() =>
        disk.Exists(savePath) ? disk.ReadFirstLine(savePath) : "";

    protected override void SaveSerializedHashToStorage(string serializedHash)
    {
        if (serializedHash.Length > 0)
        {
            var unfinished = savePath + ".new";
            disk.Write(unfinished, serializedHash + "\n");
            disk.Move(unfinished, savePath);
        }
        else if (disk.Exists(savePath))
        {
            disk.Delete(savePath);
        }
    }
}

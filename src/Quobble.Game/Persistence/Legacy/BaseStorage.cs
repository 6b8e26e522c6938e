namespace Quobble.Game.Persistence.Legacy;

/// <summary>Keeps a table wherever a subclass can keep a line of text.</summary>
public abstract class BaseStorage(IOstrasaveSerializer serializer) : IOstrasaveStorage
{
    public IOstrasaveSerializer Serializer => serializer;

    public SaveTable LoadFromStorage() => serializer.Deserialize(GetSerializedStringFromStorage());

    public void WriteToStorage(SaveTable prefsHash) => SaveSerializedHashToStorage(serializer.Serialize(prefsHash));

    protected abstract string GetSerializedStringFromStorage();

    protected abstract void SaveSerializedHashToStorage(string serializedHash);
}

/*
 * Loads and writes a table whole, not key by key.
 */
namespace Quobble.Game.Persistence.Legacy;

public interface IOstrasaveStorage
{
    SaveTable LoadFromStorage();

    void WriteToStorage(SaveTable prefsHash);
}

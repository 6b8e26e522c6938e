/*
 * Turns a whole table into one text and back again.
 */
namespace Quobble.Game.Persistence.Legacy;

public interface IOstrasaveSerializer
{
    string Serialize(SaveTable prefsHash);

    SaveTable Deserialize(string prefsString);
}

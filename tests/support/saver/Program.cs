// Saves one long run of a letter after another under a key, for a test to kill at any moment: saver FOLDER KEY LENGTH.
using System.Globalization;
using Stage;
using Stage.Desktop;

JsonFile.Folder = new UserFolder(args[0]);
var length = int.Parse(args[2], CultureInfo.InvariantCulture);
for (var round = 0; Preferences.Set(args[1], new string((char)('a' + (round % 26)), length)); round++)
{
    Console.WriteLine("saved");
}

return 1;

/*
 * Builds every clip and writes it as a WAV file beneath the single folder given as argument,
 * overwriting files of the same name. That folder must exist already, while the subfolders in it
 * are created as needed.
 */
using Words.Sounds;

if (args is not [var content] || !Directory.Exists(content))
{
    Console.Error.WriteLine("Rewrites the game's sounds and music.");
    Console.Error.WriteLine("Usage: dotnet run --project tools/Words.Sounds -- CONTENT_FOLDER");
    return 2;
}

Write("Audio/Sounds", Effects.All());
Write("Audio/Music", new() { ["theme"] = Music.Theme() });
Write("Packs/backgroundaudio", Music.Pack());
return 0;

void Write(string folder, Dictionary<string, Clip> clips)
{
    var path = Directory.CreateDirectory(Path.Combine(content, folder)).FullName;
    foreach (var (name, clip) in clips)
    {
        WavFile.Write(Path.Combine(path, name + ".wav"), clip);
        Console.WriteLine($"{folder}/{name}.wav  {clip.Seconds:0.00} s");
    }
}

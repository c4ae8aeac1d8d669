using Zlt20.Platform;

namespace QuorEngine20.Core.Store;

/// <summary>
/// Makes several renames and deletions happen together or not at all. The steps are written down first; once that
/// note is in place they count as done, and whoever finds it carries them out. Each step can safely be run again.
/// </summary>
internal sealed class Journal(IFileSystem files, string root)
{
    /// <summary>Marks a file or folder that is being written beside the one it will replace.</summary>
    public const string DraftSuffix = ".new";

    /// <summary>Marks a folder whose place another has taken. There must be none yet when such a move begins.</summary>
    public const string ReplacedSuffix = ".old";

    private readonly string path = Path.Join(root, "journal");

    // True at first, as the last run may have stopped half-way.
    private bool mayBeUnfinished = true;

    public enum Verb
    {
        MoveFile,
        DeleteFile,
        MoveFolder,
    }

    public void Commit(IReadOnlyList<Step> steps)
    {
        if (steps is [{ Verb: not Verb.MoveFolder } alone])
        {
            Apply(alone);
            FlushFoldersOf([alone.Target]);
            return;
        }

        // A rename reaches the disk only with its folder, and in no set order: the drafts must be there before the
        // note that names them, and the note before the first of its steps.
        FlushFoldersOf(steps.Select(step => step.Source));
        files.Write(path + DraftSuffix, RecordCodec.Encode(steps.Select(step => step.ToString()).ToList()));
        mayBeUnfinished = true;
        files.MoveFile(path + DraftSuffix, path);
        files.FlushFolder(root);
        ApplyAndClose(steps);
    }

    /// <summary>
    /// Carries out a commit that was interrupted. Nothing may be read or written before this has succeeded.
    /// </summary>
    public void Finish()
    {
        if (mayBeUnfinished && files.FileExists(path))
        {
            ApplyAndClose(ReadSteps());
        }

        mayBeUnfinished = false;
    }

    private List<Step> ReadSteps()
    {
        var bytes = files.Read(path);
        try
        {
            return ((List<string>)RecordCodec.Decode(bytes)).ConvertAll(Step.Parse);
        }
        catch (Exception failure)
        {
            // The interrupted save is lost, but each of its records is still whole, old or new.
            EngineHost.Log.Error(
                $"The save journal {path} is damaged, so its save is not finished: {failure.Message}", failure);
            return [];
        }
    }

    private void ApplyAndClose(IReadOnlyList<Step> steps)
    {
        foreach (var step in steps)
        {
            Apply(step);
        }

        // The steps are for good before the note goes. Its going is too: a note that came back would undo later saves.
        FlushFoldersOf(steps.Select(step => step.Target));
        files.DeleteFile(path);
        files.FlushFolder(root);
        mayBeUnfinished = false;
    }

    /// <param name="names">Paths relative to the save folder.</param>
    private void FlushFoldersOf(IEnumerable<string> names)
    {
        // A folder that is not there holds nothing to flush: its record was deleted already.
        foreach (var folder in names.Select(name => Path.GetDirectoryName(Path.Join(root, name)) ?? root).Distinct())
        {
            if (files.FolderExists(folder))
            {
                files.FlushFolder(folder);
            }
        }
    }

    private void Apply(Step step)
    {
        var (source, target) = (Path.Join(root, step.Source), Path.Join(root, step.Target));
        switch (step.Verb)
        {
            case Verb.MoveFile when files.FileExists(source):
                files.MoveFile(source, target);
                break;
            case Verb.MoveFolder when files.FolderExists(source):
                // Renamed, not deleted: one file that will not go would leave the journal, and so the store, stuck.
                if (files.FolderExists(target))
                {
                    files.MoveFolder(target, target + ReplacedSuffix);
                }

                files.MoveFolder(source, target);
                break;
            case Verb.DeleteFile:
                files.DeleteFile(target);
                break;
        }
    }

    /// <summary>One step, with paths relative to the save folder. A move replaces its target.</summary>
    public readonly record struct Step(Verb Verb, string Source, string Target)
    {
        public static Step Parse(string line) =>
            line.Split(' ') is [var verb, var source, var target] && StaysInside(source) && StaysInside(target)
                ? new Step(Enum.Parse<Verb>(verb), source, target)
                : throw new InvalidDataException($"The save journal holds a step that is not ours: {line}");

        public override string ToString() => $"{Verb} {Source} {Target}";

        private static bool StaysInside(string path) => path.Split('/', '.').All(RecordAddress.IsValidName);
    }
}

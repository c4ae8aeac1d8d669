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

    // Whether what the last run left at the paths of drafts has been cleared, which is done once, before any write.
    private bool isSwept;

    public enum Verb
    {
        MoveFile,
        DeleteFile,
        MoveFolder,
    }

    /// <summary>Marks what was set aside because it stood where a record or the journal had to go.</summary>
    public const string InTheWaySuffix = ".in-the-way-";

    /// <summary>Marks a journal that could not be carried out, and the drafts that it named.</summary>
    public const string UnfinishedSuffix = ".unfinished-";

    /// <summary>Whether a journal is in place, whose steps count as done.</summary>
    public bool IsPending => files.FileExists(path);

    public void Commit(IReadOnlyList<Step> steps)
    {
        if (steps is [{ Verb: not Verb.MoveFolder } alone])
        {
            Apply(alone);
            FlushFoldersOf([alone.Target]);
            return;
        }

        ClearTheWay(path);
        ClearTheWay(path + DraftSuffix);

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
    /// <remarks>
    /// One that cannot be carried out is set aside, with the drafts it names, and logged: the store must open whatever
    /// the disk holds. Each of its records is still whole, old or new, and the checks of the records see to the rest.
    /// </remarks>
    public void Finish()
    {
        if (mayBeUnfinished && files.FileExists(path))
        {
            List<Step> steps = [];
            try
            {
                steps = ReadSteps();
                CheckCanBeDone(steps);
                ApplyAndClose(steps);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                SetAside(steps, failure);
            }
        }

        mayBeUnfinished = false;

        // Not while a journal is still on the disk, which the next start must find with its drafts.
        if (!isSwept && !IsPending)
        {
            isSwept = true;
            Logger.Guard(SweepDrafts);
        }
    }

    /// <summary>
    /// Clears the paths of drafts that the last run left without a journal to name them: a draft of its own, which a
    /// kill left before its journal was in place, goes; a folder or a link is moved aside. Nothing of the kind may
    /// stand where the next save writes.
    /// </summary>
    private void SweepDrafts()
    {
        foreach (var folder in files.ListFolders(root).Select(name => Path.Join(root, name)).Prepend(root))
        {
            var names = files.ListFiles(folder).Union(files.ListFolders(folder));
            foreach (var draft in names.Where(name => name.EndsWith(DraftSuffix, StringComparison.Ordinal)))
            {
                var path = Path.Join(folder, draft);
                if (folder == root && files.FolderExists(path) && !files.IsLink(path))
                {
                    // The copy of a folder that a kill cut short, which the next copy makes anew.
                    continue;
                }

                if (files.IsLink(path) || files.FolderExists(path))
                {
                    ClearTheWay(path);
                }
                else
                {
                    files.DeleteFile(path);
                }
            }
        }
    }

    private void SetAside(List<Step> steps, Exception failure)
    {
        var mark = UnfinishedSuffix + Guid.NewGuid().ToString("N");
        mayBeUnfinished = false;

        // Should even that fail, the journal is left for the next start, and this one goes on without it.
        Logger.Guard(() =>
        {
            files.MoveFile(path, path + mark);
            foreach (var step in steps.Where(step => step.Verb == Verb.MoveFile))
            {
                var draft = Path.Join(root, step.Source);
                if (files.FolderExists(draft) && !files.IsLink(draft))
                {
                    files.MoveFolder(draft, draft + mark);
                }
                else if (files.FileExists(draft) || files.IsLink(draft))
                {
                    files.MoveFile(draft, draft + mark);
                }
            }

            FlushFoldersOf(steps.Select(step => step.Source).Append("journal"));
        });
        EngineHost.Log.Error(
            $"The save journal could not be finished, so it is set aside as {path + mark}, with the drafts it names: "
            + failure.Message,
            failure);
    }

    /// <summary>Moves aside a folder, or a link, that stands where a file is to be put.</summary>
    /// <param name="isFolder">Whether a folder is to be put there, in whose way only a file or a link stands.</param>
    public void ClearTheWay(string target, bool isFolder = false)
    {
        var isInTheWay = files.IsLink(target) || (isFolder ? files.FileExists(target) : files.FolderExists(target));
        if (isInTheWay)
        {
            var aside = target + InTheWaySuffix + Guid.NewGuid().ToString("N");
            if (files.FolderExists(target) && !files.IsLink(target))
            {
                files.MoveFolder(target, aside);
            }
            else
            {
                files.MoveFile(target, aside);
            }

            EngineHost.Log.Warning($"{target} was in the way of the store, and is set aside as {aside}");
        }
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

    /// <summary>
    /// Makes sure that every step of a journal found on the disk can be carried out before the first is, so that its
    /// save lands whole or, set aside, not at all. A draft that is gone was moved already; one that is a folder or a
    /// link in place of the file it was is not a draft that can be.
    /// </summary>
    /// <exception cref="IOException">A step cannot be carried out.</exception>
    private void CheckCanBeDone(List<Step> steps)
    {
        foreach (var step in steps.Where(step => step.Verb == Verb.MoveFile))
        {
            var draft = Path.Join(root, step.Source);
            if (files.IsLink(draft) || files.FolderExists(draft))
            {
                throw new IOException($"{draft} is a {(files.IsLink(draft) ? "link" : "folder")}, not a draft.");
            }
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
                ClearTheWay(target);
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
                ClearTheWay(target);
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

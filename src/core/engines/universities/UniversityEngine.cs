namespace QuorEngine20.Core.Engines;

/// <summary>
/// Keeps the universities of the current career, and stores them whenever it makes any. An operation that returns no
/// task stores them in the background and logs a failure to do so.
/// </summary>
public sealed class UniversityEngine
{
    public const string PREFS_UNIVERSITIES = "PREFS_UNIVERSITIES";

    private static readonly UniversityEngine Instance = new();

    private List<UniversityData>? listUniversities;

    private UniversityEngine() => CareerSignal.Changed += () => listUniversities = null;

    public UniversityMetadatas UniversityMetadatas { get; private set; } = new();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public static UniversityEngine GetInstance() => Instance;

    public void InitMetadata(UniversityMetadatas data)
    {
        UniversityMetadatas = data;
        listUniversities = null;
    }

    /// <summary>The list in memory, else the stored one; null for a career that has none yet.</summary>
    public List<UniversityData>? GetListUniversities() =>
        listUniversities ??= Saver.Load<List<UniversityData>>(PREFS_UNIVERSITIES, useGameId: true);

    public UniversityData? GetUniversityById(int id) => GetListUniversities()?.Find(university => university.Id == id);

    // Loads first: saving a list that was merely not read yet would delete the stored one.
    public Task SaveListUniversities() => Saver.SaveAsync(PREFS_UNIVERSITIES, GetListUniversities(), useGameId: true);

    /// <summary>Deletes the stored list and leaves the one in memory.</summary>
    public void DeleteListUniversities() => Saver.Delete(PREFS_UNIVERSITIES, useGameId: true);

    /// <summary>Makes every university of the catalogue anew.</summary>
    /// <param name="listLastNames">The names from which the coaches get theirs.</param>
    public void GenerateUniversitiesForTeams(IReadOnlyList<string> listLastNames) => Complete([], listLastNames);

    /// <summary>Makes those universities of the catalogue that the career lacks.</summary>
    public void UpgradeUniversityDataIfNeeded()
    {
        var universities = GetListUniversities() ?? [];
        if (universities.Count < UniversityMetadatas.ListMetadatas.Count)
        {
            Complete(universities, DataContainer.Instance.getListLastNames());
        }
    }

    public void ImportGameSave(List<UniversityData> listUniversities)
    {
        this.listUniversities = listUniversities;
        SaveListUniversities().LogFailure();
    }

    /// <summary>The seasons call this once a year. A university keeps the rank it was made with.</summary>
    public void generateUniversitiesRanking(IReadOnlyList<string> listLastNames, IPostmanEngine postmanEngine)
    {
    }

    private void Complete(List<UniversityData> universities, IReadOnlyList<string> lastNames)
    {
        foreach (var metadata in UniversityMetadatas.ListMetadatas.Skip(universities.Count))
        {
            universities.Add(new UniversityData(metadata.Id, lastNames.Sample() ?? "", ranking: universities.Count));
        }

        ImportGameSave(universities);
    }
}

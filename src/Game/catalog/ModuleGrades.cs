namespace IronColumn.Game.Catalog;

/// <summary>
/// The grade digits that a weapon's or troop's graded modules take at a quality. A function of the
/// quality alone, so applying it again at the same quality changes nothing.
/// </summary>
public static class ModuleGrades
{
    /// <summary>Replaces the last decimal digit of a module ID by the grade.</summary>
    public static int WithGrade(int moduleID, int grade) => moduleID / 10 * 10 + grade;

    /// <summary>Sets the grades of entries 0 and 1; entry 0 is touched only when it holds a module (above 0).</summary>
    public static void Apply(int[] moduleIDs, int quality)
    {
        if (moduleIDs.Length < 2) return;
        bool first = moduleIDs[0] > 0;
        // An empty entry 1 (-1 in a saved record without a row) must stay empty, not turn into a bare grade.
        if (moduleIDs[1] <= 0 && !first) return;
        if (first)
        {
            switch (quality)
            {
                case >= 2 and <= 5: moduleIDs[0] = WithGrade(moduleIDs[0], quality - 1); break;
                case >= 6 and <= 9: SetIfPresent(moduleIDs, 1, quality - 5); break;
                case 10:
                    moduleIDs[0] = WithGrade(moduleIDs[0], 5);
                    SetIfPresent(moduleIDs, 1, 5);
                    break;
            }
        }
        else if (quality is 2 or 4 or 6 or 8 or 10)
        {
            moduleIDs[1] = WithGrade(moduleIDs[1], quality / 2);
        }
    }

    private static void SetIfPresent(int[] moduleIDs, int i, int grade)
    {
        if (moduleIDs[i] > 0) moduleIDs[i] = WithGrade(moduleIDs[i], grade);
    }
}

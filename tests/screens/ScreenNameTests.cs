namespace Zlt20.Screens.Tests;

public sealed class ScreenNameTests
{
    /// <summary>
    /// The compiler holds a caller to the record that a name is typed by; this holds the name to its screen, which
    /// refuses any other record as it opens.
    /// </summary>
    [Fact]
    public void EveryNameOpensAScreenThatTakesTheRecordItIsTypedBy()
    {
        using var game = new GameHarness();
        foreach (var field in typeof(ScreenNames).GetFields())
        {
            var name = field.GetValue(null)!.ToString()!;
            var screen = game.App.Templates.Instantiate(name).GetType();
            var taken = screen.GetInterfaces()
                .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ITakesArgs<>))
                .Select(face => face.GetGenericArguments()[0]);
            Type[] named = field.FieldType.IsGenericType ? [field.FieldType.GetGenericArguments()[0]] : [];

            Assert.True(named.All(taken.Contains), $"{screen.Name} does not take what {field.Name} names.");
            Assert.True(named.Length > 0 || !taken.Any(), $"{field.Name} should name what {screen.Name} takes.");
        }
    }
}

namespace KeepersVoyage.Desktop;

static class Program
{
    static void Main() => Console.WriteLine(LaunchOptions.Usage);
}

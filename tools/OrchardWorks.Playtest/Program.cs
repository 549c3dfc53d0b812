const string Usage = """
    Plays the game without a player:
      soak

      bench

      shots
    """;

switch (args)
{
    // soak

    // bench

    // shots

    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

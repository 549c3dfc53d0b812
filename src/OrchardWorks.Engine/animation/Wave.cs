namespace OrchardWorks.Engine;

/// <summary>Values that go to and fro.</summary>
public static class Wave
{
    /// <summary>Runs evenly from 0 up to 1 and down again, once in every whole cycle.</summary>
    public static float Triangle(float cycles) => 1 - Math.Abs(2 * (cycles % 1) - 1);
}

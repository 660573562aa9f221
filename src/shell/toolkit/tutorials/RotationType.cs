/// <summary>Which way a tutorial's finger twists.</summary>
public enum RotationType { ClockWise, CounterClockWise }

namespace Varnel;

// Reserved for the names of each panther's animations and slots; the controllers spell theirs out.

public class DaughterAnimations;

public class DaughterSlots;

public class MamaAnimations;

public class MamaSlots;

public class PanaAnimations;

public class PapaSlots;

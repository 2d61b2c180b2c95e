namespace Bandbox.Scenes;

/// <summary>The material slots of a stadium. See-through ones are drawn in this order, furthest first.</summary>
internal enum Surface { Paint, OutfieldWall, LowWall, Boards, Crowd, Bench, Suites, ScoreBoard, Lamps, Facade, Train, Plant, Trim, Net, Glow }

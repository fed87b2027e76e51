namespace Engine;

public enum InputAction { Down, Move, Up }

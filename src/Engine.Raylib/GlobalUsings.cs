// The engine's types (Color, Font, Mesh, Shader, Texture2D, Vector2, Vector3) share their names with raylib's and
// System.Numerics'; inside this namespace the engine's win, so the others go by these names.
global using RL = Raylib_cs.Raylib;
global using RlColor = Raylib_cs.Color;
global using RlFont = Raylib_cs.Font;
global using RlMesh = Raylib_cs.Mesh;
global using RlShader = Raylib_cs.Shader;
global using RlTexture = Raylib_cs.Texture2D;
global using Vec2 = System.Numerics.Vector2;
global using Vec3 = System.Numerics.Vector3;
global using Vec4 = System.Numerics.Vector4;
global using Matrix4x4 = System.Numerics.Matrix4x4;
global using RlMaterial = Raylib_cs.Material;

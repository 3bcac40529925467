/*
 * Compiles a vertex and a fragment shader with a shared head of macros, links them, and sets
 * uniforms by name. Construction throws with the driver's log if either stage or the link fails,
 * so an instance that exists is linked. Call Use before any Set, because the uniform calls write
 * to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>A linked pair of shaders. Uniforms are set by name on the program in use; a name the shaders lack is ignored.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>The sources carry no version line. <paramref name="defines"/> are macro names separated by blanks.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, string defines = "")
    {
        _gl = gl;
        var macros = defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => $"#define {name}\n");
        // GLSL wants the version before everything else, so it leads, then the macros, then the
        // source. Defines of "TEXTURED SHAPED" add two #define lines; blanks alone add none.
        string head = "#version 330 core\n" + string.Concat(macros);
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, head + vertexSource);
        Attach(ShaderType.FragmentShader, head + fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Builds from two files of the Shaders folder.</summary>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, string defines = "") =>
        new(gl, Source(vertexFile), Source(fragmentFile), defines);

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 stores rows one after another and OpenGL reads them as columns. Untransposed, a
    /// shader's matrix * vector thus equals Vector4.Transform(vector, matrix), and products written
    /// left to right in C# apply in that order.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            _gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    /// <summary>
    /// Reads a resource embedded in the assembly, under the bare file name, and throws if there is
    /// none.
    /// </summary>
    private static string Source(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Locations are fixed once linked, so each name is looked up once. An absent name is
    /// remembered as -1, which OpenGL's uniform calls ignore.
    /// </summary>
    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}

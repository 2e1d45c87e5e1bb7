#version 330

// Shared by the world shaders: passes the face coordinates (for edges), the world normal (for face
// shading) and the distance from the eye (for fog).
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matView;

out vec2 fragTexCoord;
out vec3 fragNormal;
out float fragDistance;

void main()
{
    fragTexCoord = vertexTexCoord;
    fragNormal = mat3(matModel) * vertexNormal;
    fragDistance = length((matView * (matModel * vec4(vertexPosition, 1.0))).xyz);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}

layout(location = 0) in vec3 position;
layout(location = 4) in mat4 transform;

uniform mat4 projection;

void main()
{
    gl_Position = projection * (transform * vec4(position, 1.0));
}
